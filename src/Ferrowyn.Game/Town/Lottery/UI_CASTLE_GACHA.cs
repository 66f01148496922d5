namespace Ferrowyn.Game.Town;

/// <summary>The crystal lottery.</summary>
public sealed partial class UI_CASTLE_GACHA : UI_PrivateHome
{
    // WIRE
}
