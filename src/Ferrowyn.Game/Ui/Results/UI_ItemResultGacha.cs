namespace Ferrowyn.Game.Ui;

/// <summary>The item result screen of house looting and the crystal lottery: ten icons in two rows.</summary>
public sealed class UI_ItemResultGacha()
    : UI_ItemResult(count: 10, shelfHeight: 340, iconScale: 0.9f, i => new Vector2((110 * (i % 5)) - 220, 75 - (150 * (i / 5))));
