namespace Ferrowyn.Game.Ui;

/// <summary>The screen that picks the three party members.</summary>
public sealed partial class UI_PARTY_SELECT : UIBase
{
    public void StoryPartySelect()
    {
        // WIRE
    }
}
