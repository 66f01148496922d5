namespace Ferrowyn.Engine.Audio;

/// <summary>Measures how loud samples are, in decibels below full scale.</summary>
public static class Levels
{
    private const int Window = Mixer.SampleRate / 10;

    /// <summary>Sets the corner, near 100 Hz, below which the ear and small speakers make little of a sound.</summary>
    private const float BassCorner = MathF.Tau * 100 / Mixer.SampleRate;

    public static double Peak(ReadOnlySpan<short> samples)
    {
        var peak = 0;
        foreach (int sample in samples)
        {
            peak = Math.Max(peak, Math.Abs(sample));
        }

        return Decibels(peak);
    }

    /// <summary>The mean power of the loudest tenth of a second, deep bass aside.</summary>
    public static double Loudness(ReadOnlySpan<short> samples)
    {
        var (bass, loudest) = (0f, 0f);
        for (var start = 0; start < samples.Length; start += Window / 2)
        {
            var energy = 0f;
            foreach (var sample in samples[start..Math.Min(start + Window, samples.Length)])
            {
                bass += (sample - bass) * BassCorner;
                energy += (sample - bass) * (sample - bass);
            }

            loudest = Math.Max(loudest, energy);
        }

        return Decibels(Math.Sqrt(loudest / Window));
    }

    private static double Decibels(double amplitude) => 20 * Math.Log10(amplitude / short.MaxValue);
}
