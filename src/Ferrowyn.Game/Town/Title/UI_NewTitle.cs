namespace Ferrowyn.Game.Town;

/// <summary>The title screen.</summary>
public sealed partial class UI_NewTitle : UIBase; // WIRE
