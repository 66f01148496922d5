namespace Ferrowyn.Game.Battle;

/// <summary>Turns gold and crystals that are already saved into pieces that fly to the status bar.</summary>
public sealed class ItemManager : Component
{
    public static ItemManager main { get; private set; } = null!;

    /// <summary>The gold that is flying or held back, and so not yet on the status bar.</summary>
    public long AllMoney => 0; // WIRE

    public long AllCristal => 0; // WIRE

    public static ItemManager getInstance() => main;

    public void createItem(Vector3 point, long val, ItemMove.ITEM_TYPE type) { } // WIRE
}
