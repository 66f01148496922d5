namespace Ferrowyn.Game.Battle;

/// <summary>Specks that drift through the air of a scenery: fireflies, embers, bubbles. They follow the clock and use no chance.</summary>
public sealed class Motes : Component
{
    private const int Count = 16;
    private const float Sway = 26;
    private const float WindSpeed = 46;

    private static readonly Rect Air = new(-400, -330, 400, 420);

    private readonly Sprite[] motes = new Sprite[Count];
    private Kind? kind;

    public Motes()
    {
        for (var i = 0; i < Count; i++)
        {
            motes[i] = Entity.Child(new Sprite());
            motes[i].Entity.SetScale(float.Lerp(0.6f, 1.2f, Scatter(i, 0.43)));
        }
    }

    /// <summary>Null clears the air.</summary>
    public void Show(Kind? shown)
    {
        kind = shown;
        foreach (var mote in motes)
        {
            (mote.PictureName, mote.Color) = (shown?.Picture ?? "", Color.Clear);
        }
    }

    protected override void Update()
    {
        for (var i = 0; kind is not null && i < Count; i++)
        {
            var travelled = Time.Elapsed * (0.6 + Scatter(i, 0.43));
            var across = Fraction(Scatter(i, 0.755) - travelled * WindSpeed / Air.Width);
            var up = Fraction(Scatter(i, 0.57) + travelled * kind.Rise / Air.Height);
            var wave = (float)Math.Sin(travelled * 1.7 + i);
            motes[i].LocalPosition = new Vector3(Air.Min + Air.Size * new Vector2(across, up) + new Vector2(Sway * wave), 0);

            // Each fades out at the top and bottom of the air, where it starts over.
            motes[i].Color = kind.Color.WithAlpha(Math.Min(1, 3 * MathF.Sin(up * MathF.PI)) * (0.7f + 0.3f * wave));
        }
    }

    /// <summary>Spreads the motes evenly but without a visible pattern.</summary>
    private static float Scatter(int index, double step) => Fraction(index * step);

    private static float Fraction(double value) => (float)(value - Math.Floor(value));

    /// <summary>What floats in one scenery, and how many units it rises in a second.</summary>
    public sealed record Kind(string Picture, Color Color, float Rise);
}
