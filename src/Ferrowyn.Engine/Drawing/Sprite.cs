namespace Ferrowyn.Engine.Drawing;

/// <summary>Shows a picture, in the world or on a screen: whole, resized, sliced, tiled or partly filled.</summary>
public sealed class Sprite : Visual
{
    private string pictureName = "";

    public Sprite(string picture = "") => PictureName = picture;

    public Sprite(string picture, float width, float height) : this(picture) => Size = new Vector2(width, height);

    /// <summary>The sides that a <see cref="Fill"/> can grow toward.</summary>
    public enum Side { Right, Up }

    /// <summary>The picture's name; empty shows nothing.</summary>
    public string PictureName
    {
        get => pictureName;
        set
        {
            if (value != pictureName)
            {
                (pictureName, Picture) = (value, value.Length == 0 ? null : Assets.Picture(value));
            }
        }
    }

    public Picture? Picture { get; private set; }

    /// <summary>Multiplied into the picture.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    public Blend Blend { get; set; }

    /// <summary>The size it is stretched to (only its middle, if the picture is sliced); null is the picture's own.</summary>
    public Vector2? Size { get; set; }

    /// <summary>Scales the picture to fit inside <see cref="Size"/> instead of stretching it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>Repeats the picture over <see cref="Size"/>, from the top left, instead of stretching it.</summary>
    public bool Tiled { get; set; }

    /// <summary>The point that sits on the entity, from (0, 0) bottom left to (1, 1) top right; null is the picture's own.</summary>
    public Vector2? Pivot { get; set; }

    /// <summary>The share that is shown, from 0 to 1; the rest is cut off.</summary>
    public float Fill { get; set; } = 1;

    public Side FillToward { get; set; }

    public override Rect Bounds
    {
        get
        {
            if (Picture?.Bounds is not { } natural)
            {
                return default;
            }

            var size = Size ?? natural.Size;
            if (KeepAspect)
            {
                size = natural.Size * Math.Min(size.X / natural.Width, size.Y / natural.Height);
            }

            var min = Pivot is { } pivot ? -pivot * size : natural.Min * size / natural.Size;
            return new Rect(min, min + size);
        }
    }

    /// <summary>Shows a picture that is already at hand.</summary>
    public void Show(Picture picture) => (pictureName, Picture) = (picture.Name, picture);

    internal override void Draw(in Painter painter)
    {
        if (Picture is null)
        {
            return;
        }

        var bounds = Bounds;
        var shown = Filled(bounds);
        if (Tiled)
        {
            DrawTiles(painter, Picture, bounds, shown);
        }
        else if (Picture.Slice is { } middle && Size is not null && !KeepAspect)
        {
            DrawSlices(painter, Picture, middle, bounds, shown);
        }
        else
        {
            DrawPart(painter, Picture, Picture.Bounds, bounds, shown);
        }
    }

    private Rect Filled(Rect bounds)
    {
        var cut = bounds.Size * (1 - Math.Clamp(Fill, 0, 1));
        return bounds with { Max = bounds.Max - cut * (FillToward == Side.Right ? Vector2.UnitX : Vector2.UnitY) };
    }

    private void DrawTiles(in Painter painter, Picture picture, Rect bounds, Rect shown)
    {
        var tile = picture.Bounds.Size;
        for (var top = bounds.Max.Y; top > bounds.Min.Y; top -= tile.Y)
        {
            for (var left = bounds.Min.X; left < bounds.Max.X; left += tile.X)
            {
                DrawPart(painter, picture, picture.Bounds, new Rect(left, top - tile.Y, left + tile.X, top), shown);
            }
        }
    }

    private void DrawSlices(in Painter painter, Picture picture, Rect middle, Rect bounds, Rect shown)
    {
        var (low, high) = (middle.Min - picture.Bounds.Min, picture.Bounds.Max - middle.Max);

        // Corners that have no room shrink, and keep their shape.
        var room = bounds.Size / Vector2.Max(low + high, Vector2.One);
        var shrink = Math.Min(1, Math.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> from = [picture.Bounds.Min, middle.Min, middle.Max, picture.Bounds.Max];
        ReadOnlySpan<Vector2> to = [bounds.Min, bounds.Min + low * shrink, bounds.Max - high * shrink, bounds.Max];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                DrawPart(painter, picture, new Rect(from[x].X, from[y].Y, from[x + 1].X, from[y + 1].Y), new Rect(to[x].X, to[y].Y, to[x + 1].X, to[y + 1].Y), shown);
            }
        }
    }

    private void DrawPart(in Painter painter, Picture picture, Rect part, Rect onto, Rect shown)
    {
        if (onto.Intersect(shown) is { IsEmpty: false } visible)
        {
            painter.Draw(picture, visible.Map(onto, part), visible, Color, Blend);
        }
    }
}
