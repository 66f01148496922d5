namespace Ferrowyn.Game.Battle;

/// <summary>The party's experience after a victory, one entry per party slot; an empty slot keeps zeros.</summary>
public sealed class ExpResultData
{
    /// <summary>The experience gained in this battle.</summary>
    public long[] addExps { get; } = new long[GameConst.PARTY_PLAYER_MAX];

    /// <summary>The saved experience before the gain.</summary>
    public long[] allExps { get; } = new long[GameConst.PARTY_PLAYER_MAX];

    /// <summary>The saved level before the gain.</summary>
    public int[] levels { get; } = new int[GameConst.PARTY_PLAYER_MAX];
}
