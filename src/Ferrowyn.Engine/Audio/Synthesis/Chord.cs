using System.Text.RegularExpressions;

namespace Ferrowyn.Engine.Audio;

/// <summary>A chord symbol such as "F#m7" or "C/E". Its tones and its bass are semitones above C.</summary>
internal sealed partial record Chord(string Name, int[] Tones, int Bass)
{
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["sus"] = [0, 5, 7],
        ["dim"] = [0, 3, 6, 9],
        ["7"] = [0, 4, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["m6"] = [0, 3, 7, 9],
        ["m7"] = [0, 3, 7, 10],
        ["m7b5"] = [0, 3, 6, 10],
    };

    public static Chord Parse(string name)
    {
        var match = Symbol().Match(name);
        if (!match.Success || !Qualities.TryGetValue(match.Groups["quality"].Value, out var intervals))
        {
            throw new FormatException($"{name} is not a chord.");
        }

        var root = Pitch.ClassOf(match.Groups["root"].Value);
        var bass = match.Groups["bass"] is { Success: true } slash ? Pitch.ClassOf(slash.Value) : root;
        return new Chord(name, Array.ConvertAll(intervals, interval => root + interval), bass);
    }

    /// <summary>Its keys within the octave above a floor, so that each voice moves by the least step from chord to chord.</summary>
    public int[] Voicing(int floor)
    {
        var keys = Array.ConvertAll(Tones, tone => Pitch.Above(floor, tone));
        Array.Sort(keys);
        return keys;
    }

    /// <summary>A step of the ladder that its keys make from a floor upward, counted from 0.</summary>
    public int Rung(int floor, int index) => Voicing(floor)[index % Tones.Length] + index / Tones.Length * Pitch.Octave;

    /// <summary>Whether a key is foreign to the chord and rubs against it from a semitone above one of its tones.</summary>
    public bool ClashesWith(int key) => !Has(key) && Has(key - 1);

    private bool Has(int key) => Tones.Append(Bass).Any(tone => Pitch.Above(key, tone) == key);

    [GeneratedRegex("^(?<root>[A-G][#b]?)(?<quality>[^/]*)(/(?<bass>.+))?$")]
    private static partial Regex Symbol();
}
