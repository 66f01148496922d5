namespace Ferrowyn.Game.Ui;

/// <summary>The help screen.</summary>
public sealed partial class UI_HELP : UIBase
{
    // WIRE
}
