namespace Ferrowyn.Tools;

/// <summary>What follows a command's name: perhaps a folder, then options of the form "--name value".</summary>
public sealed class Arguments(params string[] words)
{
    /// <summary>The output folder, made if need be.</summary>
    public string Folder => words is [var first, ..] && !first.StartsWith("--", StringComparison.Ordinal)
        ? Directory.CreateDirectory(first).FullName
        : throw new CheckFailedException("This command needs a folder to write to.");

    public string? Text(string name) => words.SkipWhile(word => word != "--" + name).Skip(1).FirstOrDefault();

    public T Number<T>(string name, T fallback) where T : struct, IParsable<T> => Text(name) switch
    {
        null => fallback,
        var text when T.TryParse(text, null, out var number) => number,
        var text => throw new CheckFailedException($"--{name} needs a number, not \"{text}\"."),
    };
}
