namespace Ferrowyn.Game.Ui;

/// <summary>The power-up screen.</summary>
public sealed partial class CustomChara : UIBase
{
    // WIRE
}
