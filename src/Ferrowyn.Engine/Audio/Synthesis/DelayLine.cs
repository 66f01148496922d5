namespace Ferrowyn.Engine.Audio;

/// <summary>A delay that feeds back on itself and grows duller each time round: an echo, or one reflection of a room.</summary>
internal sealed class DelayLine(float seconds, float feedback)
{
    private const float Brightness = 0.5f;

    /// <summary>Keeps a dying signal out of the denormal numbers, which are very slow.</summary>
    private const float Floor = 1e-18f;

    private readonly float[] ring = new float[Math.Max(1, Mixer.ToSamples(seconds))];
    private int position;
    private float dulled;

    /// <summary>Adds the delayed input to the output.</summary>
    public void AddTo(Span<float> output, ReadOnlySpan<float> input)
    {
        var (at, delayed) = (position, dulled);
        for (var i = 0; i < input.Length; i++)
        {
            delayed += (ring[at] - delayed) * Brightness;
            output[i] += delayed;
            ring[at] = input[i] + delayed * feedback + Floor;
            at = at + 1 == ring.Length ? 0 : at + 1;
        }

        (position, dulled) = (at, delayed);
    }

    /// <summary>Smears the samples in time and leaves their colour alone.</summary>
    public void Diffuse(Span<float> samples)
    {
        foreach (ref var sample in samples)
        {
            var fed = sample + ring[position] * feedback + Floor;
            sample = ring[position] - fed * feedback;
            ring[position] = fed;
            position = position + 1 == ring.Length ? 0 : position + 1;
        }
    }
}
