namespace Ferrowyn.Engine.Platform;

/// <summary>Something the user did, as a host reports it. Positions are on the canvas.</summary>
public readonly record struct InputEvent(InputKind Kind, Vector2 Position = default, float Wheel = 0, string Text = "");
