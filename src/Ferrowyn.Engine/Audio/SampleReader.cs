namespace Ferrowyn.Engine.Audio;

/// <summary>Steps through a clip's samples at the speed of its pitch, round its loop if it has one, reading between samples.</summary>
internal struct SampleReader
{
    private readonly short[] samples;
    private readonly float pitch;
    private readonly int loopStart;
    private readonly int loopEnd;

    public SampleReader(short[] samples, double cursor, float pitch, (double Start, double End)? loop)
    {
        (this.samples, Cursor, this.pitch) = (samples, cursor, pitch);

        // Rounding both ends on their own could make the loop a sample too long or too short.
        var (start, end) = loop ?? (0, 0);
        loopStart = Mixer.ToSamples(start);
        loopEnd = Math.Min(loopStart + Mixer.ToSamples(end - start), samples.Length);
    }

    /// <summary>Where the next sample is read, in samples.</summary>
    public double Cursor { get; private set; }

    /// <summary>The next sample, from -1 to 1; false once the clip has ended.</summary>
    public bool TryRead(out float sample)
    {
        if (loopEnd > loopStart && Cursor >= loopEnd)
        {
            Cursor -= loopEnd - loopStart;
        }

        var index = (int)Cursor;
        if (index >= samples.Length)
        {
            sample = 0;
            return false;
        }

        sample = float.Lerp(samples[index], samples[Math.Min(index + 1, samples.Length - 1)], (float)(Cursor - index)) / short.MaxValue;
        Cursor += pitch;
        return true;
    }
}
