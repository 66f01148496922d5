namespace Ferrowyn.Game.Battle;

/// <summary>The party's experience after a victory, one entry per party slot; an empty slot keeps zeros.</summary>
public sealed class ExpResultData
{
    public const int Slots = 3;

    /// <summary>The experience gained in this battle.</summary>
    public long[] addExps { get; } = new long[Slots];

    /// <summary>The saved experience before the gain.</summary>
    public long[] allExps { get; } = new long[Slots];

    /// <summary>The saved level before the gain.</summary>
    public int[] levels { get; } = new int[Slots];
}
