namespace Ferrowyn.Game.Ui;

/// <summary>The catalogue of special items.</summary>
public sealed partial class UI_SPECIAL_ITEM : UIBase
{
    // WIRE
}
