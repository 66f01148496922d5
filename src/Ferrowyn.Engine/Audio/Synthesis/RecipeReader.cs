/*
 * Turns one line into notes by settling its voices, timing and steps, where the step at index n
 * starts at "at" plus n times "every".
 */
namespace Ferrowyn.Engine.Audio;

/// <summary>Reads the lines of a sound effect. Each plays a wave or an instrument: once, several times, or as a row of notes.</summary>
internal static class RecipeReader
{
    public static List<Note> Read(Statement line, Orchestra orchestra)
    {
        var voices = Voice.WaveNamed(line.Keyword) is { } wave ? [new Voice(wave, line)] : orchestra[line.Keyword];
        var part = new Part(voices, line);
        var start = Math.Max(0, line.Number("at", 0));
        var every = line.Number("every", 0);
        var fade = line.Number("fade", 1);
        // Notes in a spaced row fill their spacing by default; other sounds last for the longest
        // attack and decay among the voices.
        var length = line.Number("length", line.Words.Count > 0 && every > 0 ? every : voices.Max(voice => voice.Attack + voice.Decay));
        var steps = line.Words.Count > 0 ? line.Words : Enumerable.Repeat("x", (int)line.Number("times", 1));

        List<Note> notes = [];
        foreach (var (index, step) in steps.Index())
        {
            // With every=0.1, "C4 - E4" holds C4 for 0.2 seconds and starts E4 at 0.2.
            if (step == "-" && notes.Count > 0)
            {
                notes[^1] = notes[^1] with { Length = notes[^1].Length + every };
            }
            else if (step != ".")
            {
                var key = step == "x" ? Note.Unpitched : Pitch.KeyOf(step) + part.Transpose;
                // Rests and holds count in the index: with fade=0.5, "C4 . E4" gives strengths 1
                // and 0.25.
                notes.Add(new Note(part, start + index * every, length, key, MathF.Pow(fade, index)));
            }
        }

        return notes;
    }
}
