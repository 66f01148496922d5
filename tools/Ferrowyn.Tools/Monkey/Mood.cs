namespace Ferrowyn.Tools.Monkey;

/// <summary>How the monkey behaves for a while.</summary>
/// <param name="LongestPause">In frames, between two moves.</param>
/// <param name="Purpose">The share of its moves that head for a quest, or fight in one.</param>
/// <param name="Pounces">Whether it cuts a pause short when a state, screen or dialog changes, to get at the transition.</param>
internal sealed record Mood(int LongestPause, double Purpose, double Seconds, bool Pounces = false)
{
    public static Mood[] All { get; } =
    [
        new(LongestPause: 3, Purpose: 0, Seconds: 4),
        new(LongestPause: 6, Purpose: 0.6, Seconds: 10),
        new(LongestPause: 25, Purpose: 0, Seconds: 20),
        new(LongestPause: 60, Purpose: 0, Seconds: 30),
        new(LongestPause: 30, Purpose: 0.8, Seconds: 30),
        new(LongestPause: 45, Purpose: 1, Seconds: 45),
        new(LongestPause: 600, Purpose: 0.5, Seconds: 15),
        new(LongestPause: 300, Purpose: 0.4, Seconds: 40, Pounces: true),
    ];
}
