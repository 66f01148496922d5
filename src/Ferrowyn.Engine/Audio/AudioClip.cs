namespace Ferrowyn.Engine.Audio;

/// <summary>A mono sound whose samples are made off the frame thread when they are first wanted.</summary>
public sealed class AudioClip
{
    private readonly string path;
    private readonly Func<short[]> render;
    private volatile Lazy<Task<short[]>> samples;

    /// <param name="path">The asset's path without its extension.</param>
    /// <param name="render">Makes the samples, at <see cref="Mixer.SampleRate"/>.</param>
    public AudioClip(string path, Func<short[]> render)
    {
        (this.path, this.render) = (path, render);
        Name = path[(path.LastIndexOf('/') + 1)..];
        samples = Unmade();
    }

    public string Name { get; }

    /// <summary>The samples, or null while they are being made.</summary>
    internal short[]? Samples => samples.Value is { IsCompleted: true } made ? made.Result : null;

    /// <summary>Whether the samples are there, or being made.</summary>
    public bool IsHeld => samples.IsValueCreated;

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

    /// <summary>Lets go of the samples; they are made again when the clip is next wanted. It must not be playing.</summary>
    public void Release() => samples = Unmade();

    private Lazy<Task<short[]>> Unmade() => new(() => Task.Run(Render));

    private short[] Render()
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
