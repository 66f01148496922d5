namespace Ferrowyn.Game.Ui;

/// <summary>The inn: the hub of the character screens.</summary>
public sealed partial class UI_YADO : UIBase
{
    // WIRE
}
