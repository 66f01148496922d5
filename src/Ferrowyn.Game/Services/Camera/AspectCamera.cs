namespace Ferrowyn.Game.Services;

/// <summary>A camera that sees as wide as one made for a 4:3 screen, whatever shape the canvas has.</summary>
public sealed class AspectCamera : Component
{
    private const float sizeVal = 470f;

    private static readonly Vector2 aspect = new(4, 3);
    private static readonly float aspectRate = aspect.X / aspect.Y;

    // The canvas never changes its shape, so the size is set once.
    public AspectCamera() => Entity.Add(new Camera { Size = SizeFor(Canvas.Size) });

    /// <summary>Half the height that a screen of that shape sees.</summary>
    public static float SizeFor(Vector2 screen) => sizeVal * (screen.Y / screen.X) * aspectRate;
}
