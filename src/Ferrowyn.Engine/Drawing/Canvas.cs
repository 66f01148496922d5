namespace Ferrowyn.Engine.Drawing;

/// <summary>The screen in the game's units, whatever the window's size: its origin is its centre, and y runs up.</summary>
public static class Canvas
{
    public const float Width = 720;
    public const float Height = 1280;

    public static Vector2 Size => new(Width, Height);

    public static Rect Bounds => Rect.Centred(Size);
}
