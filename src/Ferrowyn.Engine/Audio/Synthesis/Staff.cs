using System.Text.RegularExpressions;

namespace Ferrowyn.Engine.Audio;

/// <summary>A line of a score: bars whose steps share the bar's time evenly. It starts over when its section is longer.</summary>
internal sealed partial class Staff(string[][] bars)
{
    public int BarCount => bars.Length;

    public string[] this[int bar] => bars[bar % bars.Length];

    /// <summary>Reads a part's line, in which only note names need spaces between them.</summary>
    public static Staff OfNotes(Statement line, int grid) => Parse(line, grid, bar => [.. Step().Matches(bar).Select(step => step.Value)]);

    public static Staff OfChords(Statement line, int grid) => Parse(line, grid, bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries));

    private static Staff Parse(Statement line, int grid, Converter<string, string[]> split)
    {
        var bars = Array.ConvertAll(string.Join(' ', line.Words).Split('|'), split);
        return Array.FindIndex(bars, steps => steps.Length == 0 || grid % steps.Length != 0) is >= 0 and var bad
            ? throw new FormatException($"Bar {bad + 1} has {bars[bad].Length} steps, which do not divide {grid}.")
            : new Staff(bars);
    }

    [GeneratedRegex(@"[A-G][#b]?\d|\S")]
    private static partial Regex Step();
}
