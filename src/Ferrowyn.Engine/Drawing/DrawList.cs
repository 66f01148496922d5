using System.Runtime.InteropServices;

namespace Ferrowyn.Engine.Drawing;

/// <summary>Turns the scene into plain quads for a host to draw, at one pixel density.</summary>
public sealed class DrawList(IGraphics graphics, float pixelsPerUnit) : IDisposable
{
    private readonly List<Quad> quads = [];
    private readonly DrawOrder order = new();

    /// <summary>The pixels and glyphs rasterised so far.</summary>
    public Atlas Atlas { get; } = new(graphics, pixelsPerUnit);

    /// <summary>The quads of the current frame, back to front, for an output of the canvas's size times the density.</summary>
    public ReadOnlySpan<Quad> Build(float outputPixelsPerUnit)
    {
        Atlas.BeginFrame();
        quads.Clear();
        order.Collect();
        var toPixels = Matrix3x2.CreateTranslation(Canvas.Width / 2 + Device.Nudge, -Canvas.Height / 2)
            * Matrix3x2.CreateScale(outputPixelsPerUnit, -outputPixelsPerUnit);
        for (var i = 0; i < order.Count; i++)
        {
            ref readonly var item = ref order[i];
            if (item.Visual.IsActive && item.Tint.A > 0)
            {
                item.Visual.Draw(new Painter(quads, Atlas, item.Matrix * toPixels, item.Tint, item.Clip.Transform(toPixels)));
            }
        }

        return CollectionsMarshal.AsSpan(quads);
    }

    public void Dispose() => Atlas.Dispose();
}
