namespace Ferrowyn.Game.Town;

/// <summary>The top bar's gold, crystals and battle power.</summary>
public sealed class UITopStatus : Component
{
    /// <summary>Where the bar's coin stands on the canvas; flying gold ends here.</summary>
    public static readonly Vector2 GoldIconPosition = new(-184, 601);

    /// <summary>Where the bar's crystal stands on the canvas; flying crystals end here.</summary>
    public static readonly Vector2 CrystalIconPosition = new(48, 601);
}
