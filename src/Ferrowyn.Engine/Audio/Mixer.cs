namespace Ferrowyn.Engine.Audio;

/// <summary>Sums the playing sources into one mono stream. A host without sound never calls it, and nothing is synthesised.</summary>
public static class Mixer
{
    /// <summary>Ample for these soft voices, and all the music fits in 30 MB. The host converts to the rate of its device.</summary>
    public const int SampleRate = 32000;

    /// <summary>The largest change of gain from one sample to the next; a sudden one would click.</summary>
    internal const float GainStep = 1f / 256;

    /// <summary>Above this level the sum is squeezed toward full scale instead of clipping.</summary>
    private const float Knee = 0.8f;

    /// <summary>Room for every source of a busy scene to be stopped at once.</summary>
    private const int MostFades = 128;

    private static readonly Fade[] Fades = new Fade[MostFades];
    private static int fadeCount;

    /// <summary>Set by a host that has opened an audio device.</summary>
    public static bool HasOutput { get; set; }

    internal static Lock Gate { get; } = new();

    internal static List<AudioSource> Playing { get; } = [];

    public static int ToSamples(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>Plays on what a stopped source was playing, ever softer, until it is silent.</summary>
    internal static void FadeAway(SampleReader reader, float gain)
    {
        if (fadeCount < Fades.Length)
        {
            Fades[fadeCount++] = new Fade { Reader = reader, Gain = gain };
        }
    }

    /// <summary>Forgets every sound, as a new start of the engine does.</summary>
    internal static void Reset()
    {
        lock (Gate)
        {
            Playing.Clear();
            fadeCount = 0;
        }
    }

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

            for (var i = fadeCount - 1; i >= 0; i--)
            {
                if (!Fades[i].MixInto(output))
                {
                    Fades[i] = Fades[--fadeCount];
                }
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

    private struct Fade
    {
        public SampleReader Reader;
        public float Gain;

        /// <summary>Adds the next stretch, and answers whether anything is left to hear.</summary>
        public bool MixInto(Span<float> output)
        {
            foreach (ref var mixed in output)
            {
                Gain -= GainStep;
                if (Gain <= 0 || !Reader.TryRead(out var sample))
                {
                    return false;
                }

                mixed += sample * Gain;
            }

            return true;
        }
    }
}
