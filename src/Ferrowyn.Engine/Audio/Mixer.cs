namespace Ferrowyn.Engine.Audio;

/// <summary>Sums the playing sources into one mono stream. A host without sound never calls it, and nothing is synthesised.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>Above this level the sum is squeezed toward full scale instead of clipping.</summary>
    private const float Knee = 0.8f;

    internal static Lock Gate { get; } = new();

    internal static List<AudioSource> Playing { get; } = [];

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
