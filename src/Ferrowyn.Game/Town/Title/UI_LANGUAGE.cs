namespace Ferrowyn.Game.Town;

/// <summary>Lets the player choose one of the four languages.</summary>
public sealed partial class UI_LANGUAGE : UIBase
{
    /// <summary>Whether the settings opened this screen and should come back after it.</summary>
    public bool isSettingOpen { get; set; }
}
