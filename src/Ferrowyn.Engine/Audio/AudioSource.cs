namespace Ferrowyn.Engine.Audio;

/// <summary>Plays one clip at a time. Several sources may share an entity; a source stops when that is deactivated.</summary>
public sealed class AudioSource : Component
{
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

    /// <summary>Stops and rewinds. What was heard dies away within a few milliseconds, as a wave cut off in mid-air would click.</summary>
    public void Stop()
    {
        lock (Mixer.Gate)
        {
            if (IsPlaying && gain > 0 && clip?.Samples is { } samples)
            {
                Mixer.FadeAway(new SampleReader(samples, cursor, Pitch, Loop), gain);
            }

            End();
        }
    }

    /// <summary>Adds the next stretch of the clip to the output.</summary>
    internal void MixInto(Span<float> output)
    {
        if (clip?.Samples is not { } samples)
        {
            return;
        }

        var reader = new SampleReader(samples, cursor, Pitch, Loop);
        foreach (ref var mixed in output)
        {
            if (!reader.TryRead(out var sample))
            {
                End();
                return;
            }

            gain += Math.Clamp(Volume - gain, -Mixer.GainStep, Mixer.GainStep);
            mixed += sample * gain;
        }

        cursor = reader.Cursor;
    }

    protected override void Deactivated() => Stop();

    private void End()
    {
        (IsPlaying, cursor) = (false, 0);
        Mixer.Playing.Remove(this);
    }
}
