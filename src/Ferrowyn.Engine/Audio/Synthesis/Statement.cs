using System.Globalization;
using System.Text.RegularExpressions;

namespace Ferrowyn.Engine.Audio;

/// <summary>One line of a sound's text: a keyword, then plain words and "name=value" settings.</summary>
internal sealed partial class Statement
{
    private readonly Dictionary<string, string> unread = [];

    private Statement(string[] words)
    {
        Keyword = words[0];
        foreach (var word in words.Skip(1))
        {
            if (word.Split('=') is not [[_, ..] name, var value])
            {
                Words.Add(word);
            }
            else if (!unread.TryAdd(name, value))
            {
                throw new FormatException($"{name} is set twice.");
            }
        }
    }

    public string Keyword { get; }

    public List<string> Words { get; } = [];

    /// <summary>Hands each line to a reader. A setting that it leaves unread is an error, and errors name their line.</summary>
    public static void ReadAll(string text, Action<Statement> read)
    {
        foreach (var (index, line) in text.Split('\n').Index())
        {
            try
            {
                if (Comment().Replace(line, "").Split(default(char[]), StringSplitOptions.RemoveEmptyEntries) is [_, ..] words)
                {
                    var statement = new Statement(words);
                    read(statement);
                    if (statement.unread.Count > 0)
                    {
                        throw new FormatException($"{statement.Keyword} has no setting {statement.unread.Keys.First()}.");
                    }
                }
            }
            catch (FormatException failure)
            {
                throw new FormatException($"line {index + 1}: {failure.Message}", failure);
            }
        }
    }

    public static double ToNumber(string text) => double.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    public string Word(int index) => index < Words.Count ? Words[index] : throw new FormatException($"{Keyword} lacks a word.");

    public double Number(int index) => ToNumber(Word(index));

    public string? Setting(string name) => unread.Remove(name, out var value) ? value : null;

    public float Number(string name, float fallback) => Setting(name) is { } text ? (float)ToNumber(text) : fallback;

    /// <summary>A setting of two numbers with a comma between; both are 0 when it is absent.</summary>
    public (float, float) Pair(string name) => Setting(name)?.Split(',') switch
    {
        null => default,
        [var first, var second] => ((float)ToNumber(first), (float)ToNumber(second)),
        _ => throw new FormatException($"{name} needs two numbers."),
    };

    // A hash inside a word is a sharp.
    [GeneratedRegex(@"(^|\s)#.*")]
    private static partial Regex Comment();
}
