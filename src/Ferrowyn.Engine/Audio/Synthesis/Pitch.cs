namespace Ferrowyn.Engine.Audio;

/// <summary>Note names, keys (semitones, with middle C at 60) and frequencies.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    private const string Letters = "C D EF G A B";
    private const int ConcertKey = 69;
    private const float ConcertHertz = 440;

    /// <summary>The semitones from C up to a name without an octave, such as "F#" or "Bb".</summary>
    public static int ClassOf(string name) => name switch
    {
        [>= 'A' and <= 'G'] => Letters.IndexOf(name[0]),
        [_, '#'] => ClassOf(name[..1]) + 1,
        [_, 'b'] => ClassOf(name[..1]) - 1,
        _ => throw new FormatException($"{name} is not a note."),
    };

    /// <summary>The key of a name such as "C4" or "F#5".</summary>
    public static int KeyOf(string name) => name is [.. var pitchClass, >= '0' and <= '9' and var octave]
        ? ClassOf(pitchClass) + (octave - '0' + 1) * Octave
        : throw new FormatException($"{name} is not a note.");

    public static float Hertz(float key) => ConcertHertz * Ratio(key - ConcertKey);

    public static float Ratio(float semitones) => float.Exp2(semitones / Octave);

    /// <summary>The lowest key of a pitch class that is not below the floor.</summary>
    public static int Above(int floor, int pitchClass) => floor + ((pitchClass - floor) % Octave + Octave) % Octave;
}
