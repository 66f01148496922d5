namespace Ferrowyn.Engine.Audio;

/// <summary>A sound effect or a piece of music as it was read from its text, ready for the <see cref="Synthesiser"/>.</summary>
public sealed class Piece
{
    private Piece()
    {
    }

    /// <summary>The level in decibels that its loudest moment is brought to; see <see cref="Levels.Loudness"/>.</summary>
    public double Loudness { get; private set; } = -14;

    /// <summary>For music, the stretch in seconds that repeats. The piece ends with it.</summary>
    public (double Start, double End)? Loop { get; internal set; }

    /// <summary>Where a score holds a note against its chord on a beat. It still plays; this is for proofreading.</summary>
    public List<string> Clashes { get; } = [];

    /// <summary>The seconds in which the room falls silent; 0 is no room.</summary>
    internal float RoomSeconds { get; private set; }

    internal float EchoSeconds { get; private set; }

    /// <summary>The notes that are played once: all of an effect, or the introduction of a piece of music.</summary>
    internal List<Note> Opening { get; } = [];

    internal List<Note> Looped { get; } = [];

    /// <summary>Reads a score, which begins with its "loop" line, or else an effect's recipe.</summary>
    /// <exception cref="FormatException">The text is malformed.</exception>
    public static Piece Read(string text, Orchestra orchestra)
    {
        var piece = new Piece();
        ScoreReader? score = null;
        Statement.ReadAll(text, line =>
        {
            switch (line.Keyword)
            {
                case "loudness":
                    piece.Loudness = line.Number(0);
                    break;
                case "room":
                    piece.RoomSeconds = (float)line.Number(0);
                    break;
                case "echo":
                    piece.EchoSeconds = (float)line.Number(0);
                    break;
                case "loop":
                    score = new ScoreReader(piece, orchestra, line);
                    break;
                case var _ when score is not null:
                    score.Read(line);
                    break;
                default:
                    piece.Opening.AddRange(RecipeReader.Read(line, orchestra));
                    break;
            }
        });
        return (score is null ? piece.Opening : piece.Looped).Count > 0 ? piece : throw new FormatException("It has nothing to play.");
    }
}
