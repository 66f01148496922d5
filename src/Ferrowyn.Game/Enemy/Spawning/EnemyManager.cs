namespace Ferrowyn.Game.Enemy;

/// <summary>Owns the enemies of one battle.</summary>
public sealed partial class EnemyManager : BattleObj
{
    public const int BOSS_ID = 500;

    public static EnemyManager main { get; private set; } = null!; // WIRE

    public IReadOnlyList<ENEMY_TYPE> enemyTypes { get; set; } = [];

    public IReadOnlyList<float> enemyPars { get; set; } = [];

    public IReadOnlyList<ENEMY_TYPE> leaderTypes { get; set; } = [];

    public IReadOnlyList<float> leaderPars { get; set; } = [];

    public static EnemyManager getInstance() => main;

    public static long AddLifeStageVal(StageDataBase stage, long life) => life; // WIRE

    public void EnemyCountInit() { } // WIRE

    public void EnemyClear() { } // WIRE

    public void EnemyAllDelete() { } // WIRE

    public void SetEnemyCreateStop(bool stop) { } // WIRE

    public void SetNotCreateBoss(bool never) { } // WIRE

    public void SetNotCreateFlag(bool suspended) { } // WIRE

    public IReadOnlyList<EnemyMove>? AttackTargetEnemys(Vector3 point, int id, float distance) => null; // WIRE

    public EnemyMove? getEnemyNear() => null; // WIRE

    public EnemyMove? GetWeekPoint() => null; // WIRE

    public EnemyMove? getEnemyRandom() => null; // WIRE

    public void returnTargetArrow() { } // WIRE
}
