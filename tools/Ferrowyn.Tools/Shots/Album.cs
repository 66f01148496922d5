namespace Ferrowyn.Tools.Shots;

/// <summary>Collects the shots of one language and the faults in their texts. Without a folder it only checks.</summary>
public sealed class Album(LANGUAGE_TYPE language, string? folder = null, float scale = 1)
{
    private readonly List<string> faults = [];

    /// <summary>The default save, in this album's language.</summary>
    public GameSetup Setup => new() { Language = language };

    /// <summary>What is wrong with the texts now on screen.</summary>
    public static IEnumerable<string> TextFaults(TestEngine game)
    {
        foreach (var label in game.Labels)
        {
            if (label.Overflows)
            {
                yield return $"\"{label.Text}\" overflows {label.Entity}";
            }

            if (string.Concat(Fonts.MissingFrom(label.Text, label.Language ?? Fonts.Language)) is { Length: > 0 } missing)
            {
                yield return $"no font has \"{missing}\" of \"{label.Text}\"";
            }
        }
    }

    /// <summary>Saves the present frame as "name.png" and checks its texts.</summary>
    public void Take(TestEngine game, string name)
    {
        Check(game, name);
        if (folder is not null)
        {
            game.Screenshot(Path.Combine(folder, name + ".png"), scale);
            Console.WriteLine(name + ".png");
        }
    }

    /// <summary>Checks the texts of the present frame without saving it.</summary>
    public void Check(TestEngine game, string name) => faults.AddRange(TextFaults(game).Select(fault => $"{name} ({language}): {fault}"));

    public void ThrowOnFaults()
    {
        if (faults.Count > 0)
        {
            throw new CheckFailedException(string.Join('\n', faults.Distinct()));
        }
    }
}
