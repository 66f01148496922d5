/*
 * Synthesises one voice of one note and mixes it into successive blocks of samples. AddTo cuts
 * each block at the tone's own ticks: Steer sets pitch, filters and the level's slope as a tick
 * begins, then Shape makes the samples up to its end. All state advances in place, so call it on
 * the stored struct, with blocks in order, until IsOver.
 */
namespace Ferrowyn.Engine.Audio;

/// <summary>One voice of one note while it sounds. Its pitch, filters and level are worked out once a tick and held or ramped in between.</summary>
internal struct Tone(Voice voice, Note note, int start, uint seed)
{
    private const int Tick = 64;
    /// <summary>
    /// In cycles per sample, so it stays under the half cycle at which a pitch would fold back.
    /// </summary>
    private const float HighestStep = 0.45f;

    /// <summary>A vibrato grows to its depth in this time, as a player's does.</summary>
    private const float VibratoOnset = 0.3f;

    /// <summary>
    /// The extra tick lets the last ramp reach silence, as a level aimed at in one tick is reached
    /// only at its end.
    /// </summary>
    private readonly int duration = Mixer.ToSamples(voice.Duration(note.Length)) + Tick;
    private readonly float hertz = Pitch.Hertz(note.Key);
    private Oscillator oscillator = new(seed);
    private Filter lowPass;
    private Filter highPass;
    private int age;
    private float step;
    private float modulation;
    private float level;
    private float levelStep;
    private float flutter = 1;
    private int flutterCount;

    public readonly bool IsOver => age >= duration;

    /// <summary>Adds its share of a block that begins at a position in samples.</summary>
    public void AddTo(Span<float> block, int position)
    {
        Span<float> scratch = stackalloc float[Tick];
        // With start 1000 and position 960, a new tone skips 40 samples. The slice throws if the
        // tone starts beyond the block.
        for (var rest = block[(start + age - position)..]; !rest.IsEmpty && !IsOver;)
        {
            if (age % Tick == 0)
            {
                Steer();
            }

            // A tick may straddle two blocks: at age 100, only 28 samples of it remain.
            var samples = scratch[..Math.Min(Tick - age % Tick, rest.Length)];
            Shape(samples);
            var (gain, gainStep) = (level, levelStep);
            for (var i = 0; i < samples.Length; i++)
            {
                rest[i] += samples[i] * (gain += gainStep);
            }

            level = gain;
            age += samples.Length;
            rest = rest[samples.Length..];
        }
    }

    private void Shape(Span<float> samples)
    {
        oscillator.Fill(samples, voice, step, modulation);
        if (voice.Drive is > 0 and var drive)
        {
            foreach (ref var sample in samples)
            {
                // Full scale stays put while quieter samples rise: with a drive of 3, 0.5 becomes
                // 2 / 2.5 = 0.8.
                sample *= (1 + drive) / (1 + drive * MathF.Abs(sample));
            }
        }

        if (voice.LowPass is not null)
        {
            lowPass.LowPass(samples);
        }

        if (voice.HighPass is not null)
        {
            highPass.HighPass(samples);
        }
    }

    private void Steer()
    {
        var time = (float)age / Mixer.SampleRate;
        var progress = time / note.Length;
        var vibrato = voice.Vibrato.Interval * Math.Min(1, time / VibratoOnset) * Oscillator.Sine(voice.Vibrato.Rate * time);
        var pitch = (voice.FixedPitch?.At(progress) ?? hertz) * voice.Ratio * Pitch.Ratio(vibrato + Settling(voice.Bend, time));
        step = Math.Min(pitch / Mixer.SampleRate, HighestStep);
        modulation = voice.Fm.Index / MathF.Tau * (voice.FmDecay > 0 ? Voice.Remainder(time, voice.FmDecay) : 1);
        if (voice.LowPass is not null)
        {
            lowPass.Tune(voice.LowPass.At(progress) * Pitch.Ratio(Settling(voice.Pluck, time)), voice.Resonance);
        }

        if (voice.HighPass is not null)
        {
            highPass.Tune(voice.HighPass.At(progress), voice.Resonance);
        }

        // Ramps from the present level to the one due a tick from now, so that the gain doesn't
        // jump between ticks.
        levelStep = (LevelAt((float)(age + Tick) / Mixer.SampleRate) - level) / Tick;
    }

    /// <summary>
    /// Call it once a tick, since it moves the flutter on: at a rate of 10, the first random level
    /// comes after 0.1 s.
    /// </summary>
    private float LevelAt(float time)
    {
        if (time * voice.Flutter.Rate > flutterCount + 1)
        {
            flutterCount++;
            flutter = 1 - voice.Flutter.Depth * MathF.Abs(oscillator.Random());
        }

        var tremolo = 1 - voice.Tremolo.Depth * (1 - Oscillator.Sine(voice.Tremolo.Rate * time + 0.25f)) / 2;
        return voice.Envelope(time, note.Length) * voice.Gain * note.Strength * tremolo * flutter;
    }

    private static float Settling((float Interval, float Time) offset, float time) => offset.Interval * Voice.Remainder(time, offset.Time);
}
