namespace Ferrowyn.Engine.Animation;

/// <summary>The keys of one channel of one bone, in the order of time.</summary>
public sealed record RigTrack(int Bone, RigTrack.Channels Channel, RigTrack.Key[] Keys)
{
    /// <summary>What a track can change: offsets (x, y, rot) and factors (the rest).</summary>
    public enum Channels { X, Y, Rot, Sx, Sy, Scale, Alpha }

    /// <summary>The value at a moment. Before the first key the track comes from <paramref name="rest"/>; after the last it holds.</summary>
    public float At(float time, float rest)
    {
        var previous = new Key(0, rest, null);
        foreach (var key in Keys)
        {
            if (time < key.Time)
            {
                return float.Lerp(previous.Value, key.Value, key.Ease?.At((time - previous.Time) / (key.Time - previous.Time)) ?? 0);
            }

            previous = key;
        }

        return previous.Value;
    }

    /// <summary>A value at a moment, and the curve that leads into it; without a curve the value jumps.</summary>
    public readonly record struct Key(float Time, float Value, Ease? Ease);
}
