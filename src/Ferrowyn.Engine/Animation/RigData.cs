namespace Ferrowyn.Engine.Animation;

/// <summary>A figure's skeleton, pictures and clips, shared by all copies of it.</summary>
public sealed class RigData
{
    private readonly Dictionary<string, int> indices;

    internal RigData(Picture? art, Bone[] bones, Dictionary<string, RigClip> clips)
    {
        (Art, Bones, Clips) = (art, bones, clips);
        indices = bones.Index().ToDictionary(bone => bone.Item.Name, bone => bone.Index);
        Parts = [.. (art?.Groups() ?? []).Select(group => (group, indices.TryGetValue(group.Name, out var bone)
            ? bone
            : throw new FormatException($"The group \"{group.Name}\" of {group.File} has no bone.")))];
    }

    /// <summary>The whole figure at rest; null for a skeleton that only serves to be extended.</summary>
    public Picture? Art { get; }

    /// <summary>The bones, each after its parent.</summary>
    public IReadOnlyList<Bone> Bones { get; }

    public IReadOnlyDictionary<string, RigClip> Clips { get; }

    /// <summary>The pictures from back to front, each with the index of its bone.</summary>
    public IReadOnlyList<(Picture Picture, int Bone)> Parts { get; }

    /// <summary>The bone's index, or -1.</summary>
    public int IndexOf(string bone) => indices.GetValueOrDefault(bone, -1);

    /// <summary>A joint: the index of its parent (-1 for none) and its pivot in the figure's space, y up.</summary>
    public sealed record Bone(string Name, int Parent, Vector2 Pivot, bool Hidden);
}
