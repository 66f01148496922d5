namespace Ferrowyn.Game.Town;

/// <summary>House looting.</summary>
public partial class UI_PrivateHome : UIBase
{
    // WIRE
}
