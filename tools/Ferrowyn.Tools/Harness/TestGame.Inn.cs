namespace Ferrowyn.Tools.Harness;

public sealed partial class TestGame
{
    /// <summary>The record as it lies in the store, which is all that would be left after a crash.</summary>
    public SaveSystemData Stored => ASerialize.Load(SaveSystemData.THIS_TAG);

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

    /// <summary>Taps the button whose entity has that name.</summary>
    public void TapNamed(string name) => Tap(All<Button>().Last(button => button.Entity.Name == name));
}
