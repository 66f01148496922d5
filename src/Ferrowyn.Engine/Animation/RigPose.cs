namespace Ferrowyn.Engine.Animation;

/// <summary>The channel values of all bones of a rig at one moment, and the matrices that follow from them.</summary>
internal sealed class RigPose(RigData rig)
{
    private const int ChannelCount = (int)RigTrack.Channels.Alpha + 1;

    private readonly float[] values = new float[rig.Bones.Count * ChannelCount];

    /// <summary>For each bone, from the figure at rest to the figure in this pose.</summary>
    public Matrix3x2[] Matrices { get; } = new Matrix3x2[rig.Bones.Count];

    public float AlphaOf(int bone) => ChannelsOf(bone)[(int)RigTrack.Channels.Alpha];

    public void Sample(RigClip? clip, float time)
    {
        for (var bone = 0; bone < Matrices.Length; bone++)
        {
            ReadOnlySpan<float> rest = [0, 0, 0, 1, 1, 1, rig.Bones[bone].Hidden ? 0 : 1];
            rest.CopyTo(ChannelsOf(bone));
        }

        foreach (var track in clip?.Tracks ?? [])
        {
            ref var value = ref ChannelsOf(track.Bone)[(int)track.Channel];
            value = track.At(time, value);
        }
    }

    public void CopyTo(RigPose other) => values.CopyTo(other.values, 0);

    /// <summary>Mixes in a share of another pose. Root bones are left alone, because they say where the figure stands.</summary>
    public void MixIn(RigPose other, float share)
    {
        for (var i = 0; i < values.Length; i++)
        {
            if (rig.Bones[i / ChannelCount].Parent >= 0)
            {
                var gap = other.values[i] - values[i];

                // After a whole spin, the way back is the short one.
                values[i] += (i % ChannelCount == (int)RigTrack.Channels.Rot ? MathF.IEEERemainder(gap, 360) : gap) * share;
            }
        }
    }

    public void ComputeMatrices()
    {
        for (var index = 0; index < Matrices.Length; index++)
        {
            if (ChannelsOf(index) is [var x, var y, var rot, var sx, var sy, var scale, _])
            {
                var bone = rig.Bones[index];
                var local = Matrix3x2.CreateScale(sx * scale, sy * scale, bone.Pivot) * Matrix3x2.CreateRotation(float.DegreesToRadians(rot), bone.Pivot);
                local.Translation += new Vector2(x, y);
                Matrices[index] = bone.Parent < 0 ? local : local * Matrices[bone.Parent];
            }
        }
    }

    private Span<float> ChannelsOf(int bone) => values.AsSpan(bone * ChannelCount, ChannelCount);
}
