namespace Ferrowyn.Engine.Audio;

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff sweeps.</summary>
internal struct Filter
{
    private const float HighestCutoff = 0.45f * Mixer.SampleRate;

    private float slope;
    private float damping;
    private (float Band, float Low) state;

    public void Tune(float cutoff, float resonance)
    {
        slope = MathF.Tan(MathF.PI * Math.Min(cutoff, HighestCutoff) / Mixer.SampleRate);
        damping = 1 / resonance;
    }

    public void LowPass(Span<float> samples) => Run(samples, keepLow: true);

    public void HighPass(Span<float> samples) => Run(samples, keepLow: false);

    private void Run(Span<float> samples, bool keepLow)
    {
        // Most of a track's time is spent here, so the two integrators are solved ahead and neither waits for the other.
        var scale = 2 / (1 + slope * (slope + damping));
        var (keep, cross, feed) = (scale - 1, scale * slope, scale * slope * slope);
        var (band, low) = state;
        foreach (ref var sample in samples)
        {
            var input = sample - low;
            var nextBand = keep * band + cross * input;
            var nextLow = low + cross * band + feed * input;
            var lowOut = (low + nextLow) / 2;
            sample = keepLow ? lowOut : sample - damping * (band + nextBand) / 2 - lowOut;
            (band, low) = (nextBand, nextLow);
        }

        state = (band, low);
    }
}
