namespace Ferrowyn.Engine.Drawing;

/// <summary>An upright rectangle between its smallest and its largest corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Rect(float minX, float minY, float maxX, float maxY) : this(new Vector2(minX, minY), new Vector2(maxX, maxY)) { }

    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public bool IsEmpty => !(Max.X > Min.X && Max.Y > Min.Y);

    public static Rect Centred(Vector2 size) => new(-size / 2, size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Rect Intersect(Rect other) => new(Vector2.MaxNative(Min, other.Min), Vector2.MinNative(Max, other.Max));

    public Rect Union(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The smallest upright rectangle around this one once it is transformed.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        var centre = Vector2.Transform(Centre, matrix);
        var reach = (Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Width + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Height) / 2;
        return new Rect(centre - reach, centre + reach);
    }

    /// <summary>Where this rectangle lands when <paramref name="from"/> is stretched onto <paramref name="to"/>.</summary>
    public Rect Map(Rect from, Rect to)
    {
        var scale = to.Size / from.Size;
        return new Rect(to.Min + (Min - from.Min) * scale, to.Min + (Max - from.Min) * scale);
    }
}
