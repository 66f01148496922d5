namespace Ferrowyn.Engine.Audio;

/// <summary>A mono sound whose samples are made off the frame thread when they are first wanted.</summary>
public sealed class AudioClip
{
    private readonly Lazy<Task<short[]>> samples;

    /// <param name="path">The asset's path without its extension.</param>
    /// <param name="render">Makes the samples, at <see cref="Mixer.SampleRate"/>.</param>
    public AudioClip(string path, Func<short[]> render)
    {
        Name = path[(path.LastIndexOf('/') + 1)..];
        samples = new(() => Task.Run(() => Render(path, render)));
    }

    public string Name { get; }

    /// <summary>The samples, or null while they are being made.</summary>
    internal short[]? Samples => samples.Value is { IsCompleted: true } made ? made.Result : null;

    /// <summary>Starts making the samples, if that has not begun, and completes when they are there.</summary>
    public Task<short[]> Prepare() => samples.Value;

    /// <summary>Has the samples made ahead of their first use, unless there is no device to hear them on.</summary>
    public void Preload()
    {
        if (Mixer.HasOutput)
        {
            Prepare();
        }
    }

    private static short[] Render(string path, Func<short[]> render)
    {
        try
        {
            return render();
        }
        catch (Exception failure)
        {
            // Whatever escaped here would be thrown again on the audio thread, and end the process.
            Log.Error($"The asset {path} is malformed: {failure.Message}");
            return [];
        }
    }
}
