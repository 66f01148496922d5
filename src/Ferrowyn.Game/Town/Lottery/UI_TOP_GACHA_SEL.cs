namespace Ferrowyn.Game.Town;

/// <summary>The choice between the two lotteries.</summary>
public sealed partial class UI_TOP_GACHA_SEL : UIBase
{
    // WIRE
}
