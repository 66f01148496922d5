namespace Ferrowyn.Engine.Audio;

/// <summary>Turns a piece into samples at the loudness it asks for, or as near to that as is possible without clipping.</summary>
public static class Synthesiser
{
    /// <summary>The raw mix is stored this far below full scale, as its level is known only afterwards.</summary>
    private const float RawScale = short.MaxValue / 6f;

    private const double HighestPeak = -0.5;
    private const float EchoesHeard = 4;

    /// <summary>A room's last reflections are too faint to keep.</summary>
    private const float RoomHeard = 0.6f;

    /// <summary>No note, with its room and echo, rings for longer than this.</summary>
    private const int LongestRing = 6 * Mixer.SampleRate;

    private const int Crossfade = Mixer.SampleRate / 40;

    public static short[] Render(Piece piece)
    {
        var samples = piece.Loop is { } loop ? RenderMusic(piece, loop.Start, loop.End) : RenderEffect(piece);
        var gain = (float)Math.Pow(10, Math.Min(piece.Loudness - Levels.Loudness(samples), HighestPeak - Levels.Peak(samples)) / 20);
        foreach (ref var sample in samples.AsSpan())
        {
            sample = (short)MathF.Round(sample * gain);
        }

        return samples;
    }

    private static short[] RenderEffect(Piece piece)
    {
        var tail = Math.Max(piece.RoomSeconds * RoomHeard, piece.EchoSeconds * EchoesHeard);
        var samples = new short[Mixer.ToSamples(piece.Opening.Max(note => note.End) + tail) + Crossfade];
        Record(new Performance(piece, piece.Opening, position: 0), samples);
        Blend(samples.AsSpan(^Crossfade), new short[Crossfade]);
        return samples;
    }

    private static short[] RenderMusic(Piece piece, double loopStart, double loopEnd)
    {
        var (start, lap) = (Mixer.ToSamples(loopStart), Mixer.ToSamples(loopEnd - loopStart));
        var samples = new short[Math.Max(start + lap, (int)Math.Ceiling(loopEnd * Mixer.SampleRate))];
        Record(new Performance(piece, piece.Opening, position: 0), samples.AsSpan(0, start));

        // The loop is recorded as it sounds the second time round, with its own last notes ringing into its first.
        var runUp = Math.Min(LongestRing, lap);
        var performance = new Performance(piece, piece.Looped, start - runUp, lap);
        Record(performance, samples.AsSpan(start, runUp));
        Record(performance, samples.AsSpan(start));

        // So the introduction must come to its end as the loop does.
        var joint = Math.Min(Crossfade, start);
        Blend(samples.AsSpan(start - joint, joint), samples.AsSpan(start + lap - joint, joint));
        return samples;
    }

    private static void Record(Performance performance, Span<short> samples)
    {
        Span<float> buffer = stackalloc float[Performance.BlockSize];
        for (var done = 0; done < samples.Length; done += buffer.Length)
        {
            var block = buffer[..Math.Min(buffer.Length, samples.Length - done)];
            performance.Play(block);
            for (var i = 0; i < block.Length; i++)
            {
                samples[done + i] = (short)Math.Clamp(MathF.Round(block[i] * RawScale), -short.MaxValue, short.MaxValue);
            }
        }
    }

    /// <summary>Makes samples turn gradually into others.</summary>
    private static void Blend(Span<short> samples, ReadOnlySpan<short> into)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = (short)float.Lerp(samples[i], into[i], (i + 1f) / samples.Length);
        }
    }
}
