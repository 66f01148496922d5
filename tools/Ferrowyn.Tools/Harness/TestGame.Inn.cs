namespace Ferrowyn.Tools.Harness;

public sealed partial class TestGame
{
    /// <summary>Walks into the inn and taps one of its four buttons.</summary>
    public void VisitInn(string captionId)
    {
        Visit(UI_HOME_UnderUI.CANP);
        Tap(captionId);
    }

    /// <summary>Walks to the lottery building and enters one of its two lotteries.</summary>
    public void VisitLottery(string titleId)
    {
        Visit(UI_HOME_UnderUI.GACHA);
        Tap(titleId);
    }

    /// <summary>Taps the button whose entity has that name, first scrolling to it if it is in a list.</summary>
    public void TapNamed(string name) => ScrollToAndTap(All<Button>().Last(button => button.Entity.Name == name));

    public void ScrollToAndTap(Button button)
    {
        button.Entity.GetInParents<ScrollView>()?.Reveal(button);
        Step();
        Tap(button);
    }
}
