namespace Ferrowyn.Game.Enemy;

/// <summary>Makes the boss of a stage and runs its fight from the entry to the victory or the game over.</summary>
public sealed class BossManager : BattleObj
{
    /// <summary>The nine bosses, as the stage table names them.</summary>
    public enum BOSS_TYPE
    {
        NONE,
        KingSlime,
        KingSlime2,
        BossGolem,
        BossKuzira,
        BossMukuro,
        BossDarkKing,
        BossDragon,
        BossDarkKingBroth,
        KingMetal,
    }

    public event Action? OnBossStart { add { } remove { } } // WIRE

    public static BossManager main { get; private set; } = null!;

    public static BossManager getInstance() => main;

    public static long GetBaseBossLife(int level) => (25000L * level) + 25000;

    public static long GetLevelToBossLife(long life, int level) => life + (long)((float)life * level * 0.25f);

    public void setBossData(BOSS_TYPE type, int level) { } // WIRE

    public void InitBoss() { } // WIRE

    public IReadOnlyList<EnemyMove> getBossEnemyList() => []; // WIRE

    public void checkBossdead() { } // WIRE
}
