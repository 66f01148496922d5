namespace Ferrowyn.Engine.Audio;

/// <summary>A mono sound whose samples are made off the frame thread when they are first wanted.</summary>
public sealed class AudioClip
{
    private readonly Lazy<Task<short[]>> samples;

    /// <param name="path">The asset's path without its extension.</param>
    /// <param name="render">Makes the samples, from -1 to 1 at <see cref="Mixer.SampleRate"/>.</param>
    public AudioClip(string path, Func<float[]> render)
    {
        Name = path[(path.LastIndexOf('/') + 1)..];
        samples = new(() => Task.Run(() => Render(path, render)));
    }

    public string Name { get; }

    /// <summary>The samples, or null while they are being made.</summary>
    internal short[]? Samples => samples.Value is { IsCompleted: true } made ? made.Result : null;

    /// <summary>Starts making the samples, if that has not begun, and completes when they are there.</summary>
    public Task<short[]> Prepare() => samples.Value;

    private static short[] Render(string path, Func<float[]> render)
    {
        try
        {
            return Array.ConvertAll(render(), sample => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
        }
        catch (FormatException failure)
        {
            Log.Error($"The asset {path} is malformed: {failure.Message}");
            return [];
        }
    }
}
