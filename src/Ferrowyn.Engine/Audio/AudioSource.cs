namespace Ferrowyn.Engine.Audio;

/// <summary>Plays one clip at a time. Several sources may share an entity; a source stops when that is deactivated.</summary>
public sealed class AudioSource : Component
{
    /// <summary>The largest change of gain from one sample to the next; a sudden one would click.</summary>
    private const float GainStep = 1f / 256;

    private AudioClip? clip;
    private double cursor;
    private float gain;

    /// <summary>The clip to play. Setting it stops the source and rewinds it.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            Stop();
            clip = value;
        }
    }

    public float Volume { get; set; } = 1;

    /// <summary>The speed of playback, which raises or lowers the sound with it.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>When set, playback jumps from the end back to the start (both in seconds), exact to the sample.</summary>
    public (double Start, double End)? Loop { get; set; }

    /// <summary>The position in the clip, in seconds.</summary>
    public double Playhead
    {
        get => cursor / Mixer.SampleRate;
        set
        {
            lock (Mixer.Gate)
            {
                cursor = Math.Max(0, Math.Round(value * Mixer.SampleRate));
            }
        }
    }

    public bool IsPlaying { get; private set; }

    internal override bool TakesUpdates => false;

    /// <summary>Plays from the playhead; a clip whose samples are not made yet begins as soon as they are.</summary>
    public void Play()
    {
        lock (Mixer.Gate)
        {
            if (clip is not null && !IsPlaying)
            {
                (IsPlaying, gain) = (true, Volume);
                Mixer.Playing.Add(this);
            }
        }
    }

    /// <summary>Stops and rewinds.</summary>
    public void Stop()
    {
        lock (Mixer.Gate)
        {
            (IsPlaying, cursor) = (false, 0);
            Mixer.Playing.Remove(this);
        }
    }

    /// <summary>Adds the next stretch of the clip to the output.</summary>
    internal void MixInto(Span<float> output)
    {
        if (clip?.Samples is not { } samples)
        {
            return;
        }

        // Rounding both ends on their own could make the loop a sample too long or too short.
        var (start, end) = Loop ?? (0, 0);
        var loopStart = Mixer.ToSamples(start);
        var loopEnd = Math.Min(loopStart + Mixer.ToSamples(end - start), samples.Length);
        foreach (ref var mixed in output)
        {
            if (loopEnd > loopStart && cursor >= loopEnd)
            {
                cursor -= loopEnd - loopStart;
            }

            var index = (int)cursor;
            if (index >= samples.Length)
            {
                Stop();
                return;
            }

            gain += Math.Clamp(Volume - gain, -GainStep, GainStep);
            var sample = float.Lerp(samples[index], samples[Math.Min(index + 1, samples.Length - 1)], (float)(cursor - index));
            mixed += sample * gain / short.MaxValue;
            cursor += Pitch;
        }
    }

    protected override void Deactivated() => Stop();
}
