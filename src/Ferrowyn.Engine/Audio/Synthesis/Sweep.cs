namespace Ferrowyn.Engine.Audio;

/// <summary>A frequency that glides through its stops over the length of a note, written "200>900>A4".</summary>
internal sealed class Sweep(float[] stops)
{
    public static Sweep? Parse(string? text) => text is null ? null : new Sweep(Array.ConvertAll(text.Split('>'), ParseStop));

    /// <summary>The frequency at a share of the way; it stays at the last stop beyond 1.</summary>
    public float At(float progress)
    {
        var place = progress * (stops.Length - 1);
        var index = (int)place;
        return index >= stops.Length - 1 ? stops[^1] : stops[index] * MathF.Pow(stops[index + 1] / stops[index], place - index);
    }

    private static float ParseStop(string text) =>
        text is [>= 'A' and <= 'G', ..] ? Pitch.Hertz(Pitch.KeyOf(text))
        : Statement.ToNumber(text) is > 0 and var hertz ? (float)hertz
        : throw new FormatException($"{text} is not a frequency.");
}
