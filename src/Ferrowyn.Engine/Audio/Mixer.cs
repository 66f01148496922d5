namespace Ferrowyn.Engine.Audio;

/// <summary>Sums the playing sources into one mono stream. A host without sound never calls it, and nothing is synthesised.</summary>
public static class Mixer
{
    /// <summary>Ample for these soft voices, and all the music fits in 30 MB. The host converts to the rate of its device.</summary>
    public const int SampleRate = 32000;

    /// <summary>Above this level the sum is squeezed toward full scale instead of clipping.</summary>
    private const float Knee = 0.8f;

    /// <summary>Set by a host that has opened an audio device.</summary>
    public static bool HasOutput { get; set; }

    internal static Lock Gate { get; } = new();

    internal static List<AudioSource> Playing { get; } = [];

    public static int ToSamples(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>Fills the buffer with the next samples. May be called from an audio thread.</summary>
    public static void Mix(Span<float> output)
    {
        output.Clear();
        lock (Gate)
        {
            for (var i = Playing.Count - 1; i >= 0; i--)
            {
                Playing[i].MixInto(output);
            }
        }

        foreach (ref var sample in output)
        {
            if (MathF.Abs(sample) - Knee is > 0 and var excess)
            {
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
            }
        }
    }
}
