namespace Ferrowyn.Engine.Audio;

/// <summary>The named instruments that all sounds share. An instrument is one or more voices that sound together.</summary>
public sealed class Orchestra
{
    private readonly Dictionary<string, List<Voice>> instruments = [];

    /// <exception cref="FormatException">The text is malformed.</exception>
    public Orchestra(string text) => Statement.ReadAll(text, line =>
    {
        var wave = Voice.WaveNamed(line.Word(0)) ?? throw new FormatException($"{line.Word(0)} is not a wave.");
        instruments.TryAdd(line.Keyword, []);
        instruments[line.Keyword].Add(new Voice(wave, line));
    });

    internal List<Voice> this[string name] => instruments.GetValueOrDefault(name) ?? throw new FormatException($"{name} is not an instrument.");
}
