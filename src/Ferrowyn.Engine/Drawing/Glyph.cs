using SkiaSharp;

namespace Ferrowyn.Engine.Drawing;

/// <summary>One character's shape in one typeface.</summary>
internal sealed class Glyph(SKTypeface face, ushort id, float advance)
{
    public SKTypeface Face => face;

    public ushort Id => id;

    /// <summary>Its width at font size 1.</summary>
    public float Advance => advance;

    public bool IsNarrow => advance < 0.9f;

    public bool IsMissing => id == 0;
}
