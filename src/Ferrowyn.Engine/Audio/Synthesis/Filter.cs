namespace Ferrowyn.Engine.Audio;

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff sweeps.</summary>
internal struct Filter
{
    private const float HighestCutoff = 0.45f * Mixer.SampleRate;

    private float slope;
    private float damping;
    private float scale;
    private float band;
    private float low;

    public void Tune(float cutoff, float resonance)
    {
        slope = MathF.Tan(MathF.PI * Math.Min(cutoff, HighestCutoff) / Mixer.SampleRate);
        damping = 1 / resonance + slope;
        scale = 1 / (1 + slope * damping);
    }

    public void LowPass(Span<float> samples) => Run(samples, keepLow: true);

    public void HighPass(Span<float> samples) => Run(samples, keepLow: false);

    private void Run(Span<float> samples, bool keepLow)
    {
        var state = this;
        foreach (ref var sample in samples)
        {
            var highOut = (sample - state.damping * state.band - state.low) * state.scale;
            var bandOut = state.slope * highOut + state.band;
            var lowOut = state.slope * bandOut + state.low;
            state.band = 2 * bandOut - state.band;
            state.low = 2 * lowOut - state.low;
            sample = keepLow ? lowOut : highOut;
        }

        this = state;
    }
}
