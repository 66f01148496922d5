namespace Ferrowyn.Game.Enemy;

// When enemies come, how many, and of which kinds.
public sealed partial class EnemyManager
{
    private const float WaveSeconds = 0.6f;
    private const int KillsPerExtraWave = 3;
    private const float LeaderStrength = 12;
    private const float LeaderSize = 1.5f;
    private const int BossStageExtraEnemies = 20;
    private const float BossStageStrength = 0.7f;

    /// <summary>The number of pool slots that this stage uses.</summary>
    private int EnemyNum;
    private int deadCreateCount;

    /// <summary>The next free slot brings the leader.</summary>
    private bool NormalBossCreate;

    /// <summary>The leader has come, so the waves and the count are over.</summary>
    private bool NormalBossCreateEnd;
    private bool NotCreateFlag;
    private EnemyManagerData _enemyManagerData;

    public IReadOnlyList<ENEMY_TYPE> enemyTypes { get; set; } = [];

    public IReadOnlyList<float> enemyPars { get; set; } = [];

    public IReadOnlyList<ENEMY_TYPE> leaderTypes { get; set; } = [];

    public IReadOnlyList<float> leaderPars { get; set; } = [];

    /// <summary>Only a stage with a leader counts its kills, and only until the leader has come.</summary>
    public bool IsCountingKills => stageType == ENEMY_STAGE_TYPE.NORMAL && !NormalBossCreateEnd;

    public void SetEnemyCreateStop(bool stop) => _enemyManagerData.IsEnemyCreateStop = stop;

    public void SetNotCreateBoss(bool never) => _enemyManagerData.IsNotCreateBoss = never;

    public void SetNotCreateFlag(bool suspended) => NotCreateFlag = suspended;

    /// <summary>Lowers the count for a death; three deaths between two waves bring an extra one.</summary>
    public void CountKill()
    {
        enemyManager_Count.CountDel();
        if (--deadCreateCount <= 0)
        {
            createEnemy();
        }
    }

    private static ENEMY_TYPE PickKind(IReadOnlyList<ENEMY_TYPE> kinds, IReadOnlyList<float> weights, ENEMY_TYPE whenEmpty)
    {
        var roll = Library.getRandomFloat(0, weights.Sum());
        var runningSum = 0f;
        for (var i = 0; i < kinds.Count; i++)
        {
            runningSum += weights[i];
            if (roll <= runningSum)
            {
                return kinds[i];
            }
        }

        return kinds.Count > 0 ? kinds[0] : whenEmpty;
    }

    private IEnumerable<Wait> UpdateCreateEnemy()
    {
        while (true)
        {
            if (!GameManager.getInstance().isGameStop())
            {
                createEnemy();
                yield return Wait.Seconds(WaveSeconds);
            }

            yield return Wait.NextFrame;
        }
    }

    private void createEnemy()
    {
        deadCreateCount = KillsPerExtraWave;
        if (_enemyManagerData.IsEnemyCreateStop || NormalBossCreateEnd)
        {
            return;
        }

        var size = Rng.Int(2, Math.Max(EnemyNum / 4, 2));
        size = stageType == ENEMY_STAGE_TYPE.BOSS ? size + BossStageExtraEnemies : FitWaveToCount(size);
        if (!NotCreateFlag)
        {
            FillFreeSlots(size);
        }
    }

    /// <summary>Refills a wiped-out field in bulk, and calls the leader once the enemies at hand cover the count.</summary>
    private int FitWaveToCount(int size)
    {
        // A slot that has not been used yet counts as alive.
        var alive = 0;
        for (var slot = 0; slot < Math.Min(EnemyNum, _enemys.Count); slot++)
        {
            alive += _enemys[slot].getDead() ? 0 : 1;
        }

        if (alive == 0)
        {
            size = EnemyNum / 2;
        }

        if (_enemyManagerData.IsNotCreateBoss || _enemyCount > size + alive)
        {
            return size;
        }

        NormalBossCreate = true;
        return size / 2;
    }

    private void FillFreeSlots(int left)
    {
        EnemyNum = Math.Min(Math.Max(EnemyNum, 1), _enemys.Count);
        var strength = stageType == ENEMY_STAGE_TYPE.BOSS ? BossStageStrength : 1;
        for (var slot = 0; slot < EnemyNum && (left > 0 || NormalBossCreate); slot++)
        {
            if (_enemys[slot].Entity.IsActive)
            {
                continue;
            }

            left--;
            if (NormalBossCreate && leaderObj is not null)
            {
                BringLeader(leaderObj);
            }
            else
            {
                _enemys[slot].CreateData(PickKind(enemyTypes, enemyPars, ENEMY_TYPE.Slime1), strength, 1, EnemyStatus.ENEMY_CONDITION.NORMAL);
            }
        }
    }

    private void BringLeader(EnemyLeader leader)
    {
        NormalBossCreate = false;
        NormalBossCreateEnd = true;
        leader.CreateData(PickKind(leaderTypes, leaderPars, ENEMY_TYPE.Snake), LeaderStrength, LeaderSize, EnemyStatus.ENEMY_CONDITION.NORMAL_BOSS);
        UI_Battle.main.SettingMaxLife(leader.Status.maxHp, $"{leader.getName()}({Messages.Get("StageSelectKind4")})", BarIcon, isPlayer: false);
        UI_Battle.main.UpdateLifePoint(leader.Status.maxHp, isPlayer: false);
    }

    /// <summary>What a boss forbids for the rest of the battle: the waves, and the leader.</summary>
    private record struct EnemyManagerData(bool IsEnemyCreateStop, bool IsNotCreateBoss);
}
