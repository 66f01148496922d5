namespace Ferrowyn.Game.Battle;

/// <summary>One coin or crystal that pops up, rests and flies to its counter on the status bar.</summary>
public sealed class ItemMove : Component
{
    /// <summary>The currency that a piece carries.</summary>
    public enum ITEM_TYPE
    {
        GOLD = 0,
        CRISTAL = 1,
    }

    // WIRE
}
