namespace Ferrowyn.Engine.Audio;

/// <summary>A stretch of a score: its chords, which give it its length, and a staff for each part that plays.</summary>
internal sealed class Section(string name, Section? model)
{
    private Chord[][] chords = model?.chords ?? [];

    public string Name => name;

    public int BarCount => chords.Length;

    public Dictionary<Part, Staff> Staves { get; } = new(model?.Staves ?? []);

    public void SetChords(Staff staff) => chords = [.. Enumerable.Range(0, staff.BarCount).Select(bar => Array.ConvertAll(staff[bar], Chord.Parse))];

    public Chord ChordAt(int bar, int step, int steps) => chords[bar][step * chords[bar].Length / steps];

    /// <summary>What a part strikes, with places and lengths in bars. A held chord tone is struck anew when the chord changes.</summary>
    public List<Stroke> Strokes(Part part)
    {
        var staff = Staves[part];
        if (BarCount == 0 || BarCount % staff.BarCount != 0)
        {
            throw new FormatException($"Section {name} has chords for {BarCount} bars, and a line of {staff.BarCount}.");
        }

        List<Stroke> strokes = [];
        for (var bar = 0; bar < BarCount; bar++)
        {
            var steps = staff[bar];
            foreach (var (index, step) in steps.Index())
            {
                var stroke = new Stroke(step, ChordAt(bar, index, steps.Length), bar + (double)index / steps.Length, bar + (index + 1.0) / steps.Length);
                if (step != "-" || strokes is not [.., var held])
                {
                    strokes.Add(stroke);
                }
                else if (held.FollowsChords && held.Chord.Name != stroke.Chord.Name)
                {
                    strokes.Add(stroke with { Symbol = held.Symbol });
                }
                else
                {
                    strokes[^1] = held with { End = stroke.End };
                }
            }
        }

        return strokes;
    }
}
