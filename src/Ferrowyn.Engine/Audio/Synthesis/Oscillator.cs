namespace Ferrowyn.Engine.Audio;

/// <summary>Makes the raw waves. The edges of the saw and the pulse are rounded off, or their overtones would fold back as a shrill whine.</summary>
internal struct Oscillator(uint seed)
{
    private const int TableSize = 4096;

    private static readonly float[] SineTable = [.. Enumerable.Range(0, TableSize).Select(index => MathF.Sin(MathF.Tau * (index + 0.5f) / TableSize))];

    private float phase;
    private float modulatorPhase;
    private uint noise = seed * 2654435761 | 1;

    /// <summary>The sine of an angle that is given in turns.</summary>
    public static float Sine(float turns) => SineTable[(int)(turns * TableSize) & (TableSize - 1)];

    /// <summary>The next of a repeatable row of random numbers from -1 to 1.</summary>
    public float Random()
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        return (int)noise * (1f / int.MaxValue);
    }

    /// <param name="step">The frequency in cycles a sample.</param>
    /// <param name="modulation">The depth of a sine's phase modulation, in turns.</param>
    public void Fill(Span<float> samples, Voice voice, float step, float modulation)
    {
        var (wave, width, modulatorStep) = (voice.Wave, voice.Width, step * voice.Fm.Ratio);
        var (at, modulatorAt) = (phase, modulatorPhase);
        foreach (ref var sample in samples)
        {
            sample = wave switch
            {
                Wave.Sine => Sine(at + modulation * Sine(modulatorAt)),
                Wave.Triangle => 1 - 4 * MathF.Abs(at - 0.5f),
                Wave.Saw => Saw(at, step),
                Wave.Pulse => Saw(at, step) - Saw(Wrap(at + width), step),
                _ => Random(),
            };
            at = Wrap(at + step);
            modulatorAt += modulatorStep;
        }

        (phase, modulatorPhase) = (at, modulatorAt - MathF.Floor(modulatorAt));
    }

    private static float Wrap(float turns) => turns >= 1 ? turns - 1 : turns;

    private static float Saw(float at, float step)
    {
        var edge = at < step ? at / step - 1 : at > 1 - step ? (at - 1) / step + 1 : 0;
        return 2 * at - 1 - edge * MathF.Abs(edge);
    }
}
