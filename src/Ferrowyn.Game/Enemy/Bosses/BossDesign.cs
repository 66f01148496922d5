namespace Ferrowyn.Game.Enemy;

/// <summary>What a boss is made of and what it has to say.</summary>
/// <param name="Number">The number in the message ids of its lines and part names.</param>
/// <param name="IntroLines">How many lines it speaks at the first meeting.</param>
/// <param name="SpeechPoint">Where its lines appear.</param>
/// <param name="WeakOrder">The indices of its parts, in the order in which they are the weak point.</param>
/// <param name="Parts">What can be hit.</param>
public sealed record BossDesign(int Number, int IntroLines, Vector2 SpeechPoint, int[] WeakOrder, BossPartDesign[] Parts)
{
    private static readonly int[] RaidLevelsWithALine = [1, 10, 30];

    /// <summary>The rig of its body; a boss without one is a sprite for each part.</summary>
    public string? Rig { get; init; }

    /// <summary>Where its body and its parts stand, from the boss's own position.</summary>
    public Vector2 BodyOffset { get; init; }

    public bool SpeaksInRaids { get; init; } = true;

    public string PartName(int index) => Messages.Get($"bossParts{Number}-{index + 1}");

    /// <summary>Its introduction on the boss stage, then a line for each raid level that has one.</summary>
    public List<BossObj.SerifuData> Speech()
    {
        List<BossObj.SerifuData> sets = [new(Lines(set: 1, IntroLines), STAGE_RANK.BOSS, Level: 1, SpeechPoint)];
        foreach (var level in SpeaksInRaids ? RaidLevelsWithALine : [])
        {
            sets.Add(new(Lines(set: sets.Count + 1, count: 1), STAGE_RANK.RAID, level, SpeechPoint));
        }

        return sets;
    }

    private string[] Lines(int set, int count) => [.. Enumerable.Range(1, count).Select(line => Messages.Get($"bossMsg{Number}-{set}-{line}"))];
}
