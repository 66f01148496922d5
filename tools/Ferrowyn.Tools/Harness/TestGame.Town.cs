namespace Ferrowyn.Tools.Harness;

public sealed partial class TestGame
{
    /// <summary>Taps a button of the bottom bar, and waits until the party has walked in and the building's screen is open.</summary>
    public void Visit(int barSlot)
    {
        var button = Find<UI_HOME_UnderUI>()[barSlot].Button;
        RunUntil(() => CanTap(button), limitSeconds: 3);
        Tap(button);
        RunUntil(() => UIManager.getInstance().is_UI_OpenToOutside(UI_TYPE.UI_HOME), limitSeconds: 10);
    }
}
