namespace Ferrowyn.Game.Town;

/// <summary>The settings screen.</summary>
public sealed partial class UI_SETTING : UIBase
{
    // WIRE
}
