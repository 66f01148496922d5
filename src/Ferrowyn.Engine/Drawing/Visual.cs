namespace Ferrowyn.Engine.Drawing;

/// <summary>A component that takes up room in the picture, to be seen or to be touched.</summary>
public abstract class Visual : Component
{
    /// <summary>The room it takes, in its entity's space.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>From its entity's space to the canvas.</summary>
    public Matrix3x2 CanvasMatrix
    {
        get
        {
            var layered = Entity;
            while (layered is { Layer: null })
            {
                layered = layered.Parent;
            }

            return layered?.Layer > DrawLayer.Effects ? Entity.WorldMatrix : Entity.WorldMatrix * Camera.View;
        }
    }

    public Rect CanvasBounds => Bounds.Transform(CanvasMatrix);

    internal override bool TakesUpdates => false;

    /// <summary>A point of the canvas in its entity's space.</summary>
    public Vector2 FromCanvas(Vector2 point) =>
        Matrix3x2.Invert(CanvasMatrix, out var inverse) ? Vector2.Transform(point, inverse) : new Vector2(float.MaxValue);

    internal virtual void Draw(in Painter painter) { }
}
