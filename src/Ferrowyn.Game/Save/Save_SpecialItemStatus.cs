namespace Ferrowyn.Game.Save;

/// <summary>A snapshot of a collected special item: its level and its points toward the next.</summary>
public sealed record Save_SpecialItemStatus(int id, int itemLevel, int itemPar);
