namespace Ferrowyn.Engine.Audio;

/// <summary>One oscillator with its envelope and filters, as a line of text sets it up. Times are seconds, intervals semitones.</summary>
internal sealed class Voice(Wave wave, Statement line)
{
    /// <summary>A decay ends 60 dB down: e to the power of this.</summary>
    private const float Inaudible = -6.9f;

    public Wave Wave => wave;

    public float Gain { get; } = line.Number("gain", 1);

    /// <summary>A frequency of its own, whatever note is played.</summary>
    public Sweep? FixedPitch { get; } = Sweep.Parse(line.Setting("pitch"));

    /// <summary>Its frequency as a multiple of the note's: an overtone, or a slight detuning.</summary>
    public float Ratio { get; } = line.Number("ratio", 1);

    /// <summary>The share of a pulse's cycle that is high.</summary>
    public float Width { get; } = line.Number("width", 0.5f);

    public float Attack { get; } = line.Number("attack", 0.002f);

    public float Decay { get; } = line.Number("decay", 0.3f);

    public float Sustain { get; } = line.Number("sustain", 0);

    public float Release { get; } = line.Number("release", 0.04f);

    /// <summary>Begins this far off its pitch and settles.</summary>
    public (float Interval, float Time) Bend { get; } = line.Pair("bend");

    public (float Rate, float Interval) Vibrato { get; } = line.Pair("vibrato");

    public (float Rate, float Depth) Tremolo { get; } = line.Pair("tremolo");

    /// <summary>A tremolo that jumps at random, for crackles and rumbles.</summary>
    public (float Rate, float Depth) Flutter { get; } = line.Pair("flutter");

    /// <summary>A sine's phase is modulated by a second sine at a multiple of its frequency.</summary>
    public (float Ratio, float Index) Fm { get; } = line.Pair("fm");

    /// <summary>The time in which the modulation dies away; 0 keeps it.</summary>
    public float FmDecay { get; } = line.Number("fmdecay", 0);

    public Sweep? LowPass { get; } = Sweep.Parse(line.Setting("lowpass"));

    public Sweep? HighPass { get; } = Sweep.Parse(line.Setting("highpass"));

    public float Resonance { get; } = line.Number("q", 0.7f);

    /// <summary>The low-pass filter begins this far from its place and settles: above for a pluck, below for a brassy swell.</summary>
    public (float Interval, float Time) Pluck { get; } = line.Pair("pluck");

    /// <summary>Overdrive ahead of the filters.</summary>
    public float Drive { get; } = line.Number("drive", 0);

    public static Wave? WaveNamed(string name) => char.IsLetter(name[0]) && Enum.TryParse<Wave>(name, ignoreCase: true, out var named) ? named : null;

    /// <summary>What is left, after a time, of something that dies away in a duration.</summary>
    public static float Remainder(float time, float duration) => time < duration ? MathF.Exp(Inaudible * time / duration) : 0;

    /// <summary>How long it sounds for a note that is held for a length.</summary>
    public float Duration(float length) => Sustain > 0 ? length + Release : Math.Min(length + Release, Attack + Decay);

    public float Envelope(float time, float length)
    {
        var held = time < Attack ? time / Attack : float.Lerp(Sustain, 1, Remainder(time - Attack, Decay));
        var left = time <= length ? 1 : Math.Max(0, 1 - (time - length) / Release);
        return held * left * left;
    }
}
