namespace Ferrowyn.Engine.Drawing;

/// <summary>Looks at the world layers from its entity's position. Without a camera, the world is the canvas.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that became active last.</summary>
    public static Camera? Main { get; private set; }

    /// <summary>Half the visible height in world units.</summary>
    public float Size { get; set; } = Canvas.Height / 2;

    /// <summary>From the world to the canvas.</summary>
    internal static Matrix3x2 View => Main is null
        ? Matrix3x2.Identity
        : Matrix3x2.CreateTranslation(-Main.Position.XY) * Matrix3x2.CreateScale(Canvas.Height / 2 / Main.Size);

    internal override bool TakesUpdates => false;

    public static Vector2 ToCanvas(Vector3 world) => Vector2.Transform(world.XY, View);

    public static Vector3 ToWorld(Vector2 canvas) =>
        new(Matrix3x2.Invert(View, out var inverse) ? Vector2.Transform(canvas, inverse) : canvas, 0);

    protected override void Activated() => Main = this;

    protected override void Deactivated() => Main = Main == this ? null : Main;
}
