namespace Ferrowyn.Game.Town;

/// <summary>Tells the current chapter page by page.</summary>
public sealed partial class UI_STORY : UIBase; // WIRE
