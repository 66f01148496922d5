/*
 * Gathers parts and sections line by line, then turns them into timed notes when the "order" line
 * arrives. That line works on what has been read so far, so parts must precede the staves that
 * name them, and sections must be complete before the order. Arrange finds the length of a bar,
 * Play writes strokes as notes into the piece's opening or looped list, and Proofread records
 * clashes without changing a note.
 */
namespace Ferrowyn.Engine.Audio;

/// <summary>Reads the lines of a score. There is no tempo among them: the loop's bars fill the time between the loop points.</summary>
internal sealed class ScoreReader
{
    /// <summary>The share of its time that a note is held, which leaves a breath before the next.</summary>
    private const float Legato = 0.93f;

    private const float OffbeatStrength = 0.85f;
    private const double Tolerance = 1e-6;

    private readonly Dictionary<string, Part> parts = [];
    private readonly List<Section> sections = [];
    private readonly Piece piece;
    private readonly Orchestra orchestra;
    private readonly (double Start, double End) loop;
    private readonly int beats;
    private readonly int grid;
    private readonly float swing;

    public ScoreReader(Piece piece, Orchestra orchestra, Statement loopLine)
    {
        (this.piece, this.orchestra) = (piece, orchestra);
        piece.Loop = loop = (loopLine.Number(0), loopLine.Number(1));
        beats = (int)loopLine.Number("beats", 4);
        // The number of steps in a bar must divide this: 16 allows 1, 2, 4, 8 or 16 of them.
        grid = (int)loopLine.Number("grid", 16);
        swing = loopLine.Number("swing", 0);
    }

    private Section Current => sections.LastOrDefault() ?? throw new FormatException("No section has begun.");

    public void Read(Statement line)
    {
        switch (line.Keyword)
        {
            case "part":
                parts[line.Word(0)] = new Part(orchestra[line.Setting("plays") ?? line.Word(0)], line);
                break;
            case "section":
                // The new section takes the model's chords and staves as they stand now; lines
                // that change the model later do not reach it.
                sections.Add(new Section(line.Word(0), line.Setting("like") is { } model ? SectionNamed(model) : null));
                break;
            case "chords":
                Current.SetChords(Staff.OfChords(line, grid));
                break;
            case "order":
                Arrange(line.Setting("intro") is { } intro ? SectionNamed(intro) : null, line.Words.ConvertAll(SectionNamed));
                break;
            default:
                // A follower shares the leader's staff, which must already be in this section. The
                // symbols are the same, but each part finds chord tones from its own floor.
                Current.Staves[PartNamed(line.Keyword)] = line.Setting("with") is { } leader ? StaffOf(leader) : Staff.OfNotes(line, grid);
                break;
        }
    }

    private Section SectionNamed(string name) => sections.Find(section => section.Name == name) ?? throw new FormatException($"{name} is not a section.");

    private Part PartNamed(string name) => parts.GetValueOrDefault(name) ?? throw new FormatException($"{name} is not a part.");

    private Staff StaffOf(string part) => Current.Staves.GetValueOrDefault(PartNamed(part)) ?? throw new FormatException($"{part} does not play here.");

    private void Arrange(Section? intro, List<Section> looped)
    {
        // A loop from 4 to 20 seconds over 8 bars makes each bar last 2 seconds.
        var barSeconds = (loop.End - loop.Start) / looped.Sum(section => section.BarCount);
        if (intro is not null)
        {
            // Counts back from the loop, so that the intro's last bar ends where the loop starts.
            Play(intro, loop.Start - intro.BarCount * barSeconds, barSeconds, piece.Opening);
            if (piece.Opening.Exists(note => note.Start < -Tolerance))
            {
                throw new FormatException("The intro is longer than the time before the loop.");
            }
        }

        var start = loop.Start;
        foreach (var section in looped)
        {
            Play(section, start, barSeconds, piece.Looped);
            start += section.BarCount * barSeconds;
        }
    }

    private void Play(Section section, double start, double barSeconds, List<Note> notes)
    {
        foreach (var part in section.Staves.Keys)
        {
            foreach (var stroke in section.Strokes(part))
            {
                // Both ends are swung, so neighbours still meet. With 4 beats and a swing of 0.1,
                // the place 0.125, half a beat in, moves by 0.025 bars, a tenth of a beat.
                var (from, to) = (Swung(stroke.Start) * barSeconds, Swung(stroke.End) * barSeconds);
                var strength = stroke.Strength * (IsOnBeat(stroke) ? 1 : OffbeatStrength);
                foreach (var key in stroke.Keys(part.Floor))
                {
                    notes.Add(new Note(part, start + from, (float)(to - from) * Legato, key + part.Transpose, strength));
                }

                Proofread(section, stroke);
            }
        }
    }

    private void Proofread(Section section, Stroke stroke)
    {
        var lastsABeat = (stroke.End - stroke.Start) * beats > 1 - Tolerance;
        // IsWrittenNote has to come before KeyOf, which throws for symbols such as "c" that name
        // no note.
        if (stroke.IsWrittenNote && lastsABeat && IsOnBeat(stroke) && stroke.Chord.ClashesWith(Pitch.KeyOf(stroke.Symbol)))
        {
            piece.Clashes.Add($"{stroke.Symbol} against {stroke.Chord.Name} in bar {(int)stroke.Start + 1} of {section.Name}");
        }
    }

    /// <summary>
    /// Measures the distance to the nearest whole beat: with 4 beats, 0.25 lies on one and 0.375
    /// halfway between two.
    /// </summary>
    private bool IsOnBeat(Stroke stroke) => Math.Abs(Math.IEEERemainder(stroke.Start * beats, 1)) < Tolerance;

    /// <summary>Delays the middle of each beat by the swing, and leaves the beats where they are.</summary>
    private double Swung(double bars) => bars + swing * 2 * Math.Abs(Math.IEEERemainder(bars * beats, 1)) / beats;
}
