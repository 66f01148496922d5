namespace Ferrowyn.Engine.Drawing;

/// <summary>What a visual draws with: it takes rectangles in the visual's own space and adds quads to the frame.</summary>
internal readonly struct Painter(List<Quad> quads, Atlas atlas, Matrix3x2 matrix, Color tint, Rect clip)
{
    private const float Invisible = 1f / 255;

    /// <summary>A painter for a space inside this one.</summary>
    public Painter Within(in Matrix3x2 inner) => new(quads, atlas, inner * matrix, tint, clip);

    /// <summary>Draws a picture at its natural size around its pivot.</summary>
    public void Draw(Picture picture, Color color, Blend blend = Blend.Normal)
    {
        if (IsVisible(picture.Bounds, color) && atlas.Of(picture) is { } region)
        {
            Add(region.Texture, region.Texels, region.Area, color, blend);
        }
    }

    /// <summary>Stretches a part of a picture onto a rectangle.</summary>
    public void Draw(Picture picture, Rect part, Rect onto, Color color, Blend blend)
    {
        if (!IsVisible(onto, color) || atlas.Of(picture) is not { } region || part.Intersect(region.Area) is not { IsEmpty: false } inked)
        {
            return;
        }

        // Texels run down where units run up.
        var upsideDown = new Rect(region.Texels.Min.X, region.Texels.Max.Y, region.Texels.Max.X, region.Texels.Min.Y);
        var texels = inked.Map(region.Area, upsideDown);
        Add(region.Texture, new Rect(texels.Min.X, texels.Max.Y, texels.Max.X, texels.Min.Y), inked.Map(part, onto), color, blend);
    }

    /// <summary>Draws a glyph, or its outline, with its origin on the baseline at <paramref name="pen"/>.</summary>
    public void Draw(Glyph glyph, float size, bool outline, Vector2 pen, Color color)
    {
        if (!IsVisible(new Rect(pen - new Vector2(size), pen + new Vector2(size * 2)), color))
        {
            return;
        }

        // Unscaled, upright text sits on whole pixels, which keeps it crisp. Narrow letters would then be unevenly
        // spaced, so they come in versions shifted by thirds of a pixel.
        var shift = 0f;
        if (matrix.M12 == 0 && MathF.Abs(matrix.M11 - atlas.PixelsPerUnit) < 1e-3f && MathF.Abs(matrix.M22 + atlas.PixelsPerUnit) < 1e-3f)
        {
            var pixel = Vector2.Transform(pen, matrix);
            var whole = Vector2.Round(pixel);
            shift = glyph.IsNarrow ? MathF.Round((pixel.X - whole.X) * 2.99f) / 3 : 0;
            pen += (whole - pixel) / new Vector2(matrix.M11, matrix.M22);
        }

        if (atlas.Of(new GlyphImage(glyph, size, outline, shift)) is { } region)
        {
            Add(region.Texture, region.Texels, new Rect(region.Area.Min + pen, region.Area.Max + pen), color, Blend.Normal);
        }
    }

    private bool IsVisible(Rect area, Color color) => color.A * tint.A >= Invisible && !area.Transform(matrix).Intersect(clip).IsEmpty;

    private void Add(ITexture texture, Rect texels, Rect area, Color color, Blend blend)
    {
        var (r, g, b, a) = color * tint;
        var clamped = Vector4.ClampNative(new Vector4(r, g, b, a), Vector4.Zero, Vector4.One);
        var placed = new Matrix3x2(area.Width, 0, 0, -area.Height, area.Min.X, area.Max.Y) * matrix;
        quads.Add(new Quad(texture, texels, placed, new Color(clamped.X, clamped.Y, clamped.Z, clamped.W), clip, blend));
    }
}
