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
    private bool IsEnemyCreateStop;
    private bool IsNotCreateBoss;

    public IReadOnlyList<ENEMY_TYPE> enemyTypes { get; set; } = [];

    public IReadOnlyList<float> enemyPars { get; set; } = [];

    public IReadOnlyList<ENEMY_TYPE> leaderTypes { get; set; } = [];

    public IReadOnlyList<float> leaderPars { get; set; } = [];

    public void SetEnemyCreateStop(bool stop) => IsEnemyCreateStop = stop;

    public void SetNotCreateBoss(bool never) => IsNotCreateBoss = never;

    public void SetNotCreateFlag(bool suspended) => NotCreateFlag = suspended;

    /// <summary>Lowers the count for a death; three deaths between two waves bring an extra one.</summary>
    public void CountKill()
    {
        if (stageType == ENEMY_STAGE_TYPE.NORMAL && !NormalBossCreateEnd)
        {
            enemyManager_Count.CountDel();
        }

        if (--deadCreateCount <= 0)
        {
            createEnemy();
        }
    }

    private static ENEMY_TYPE PickKind(IReadOnlyList<ENEMY_TYPE> kinds, IReadOnlyList<float> weights, ENEMY_TYPE whenEmpty)
    {
        float roll = Rng.Float(0, weights.Sum());
        float runningSum = 0;
        for (int i = 0; i < kinds.Count; i++)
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
        if (IsEnemyCreateStop || NormalBossCreateEnd)
        {
            return;
        }

        int size = Rng.Int(2, Math.Max(EnemyNum / 4, 2));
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
        int alive = 0;
        for (int slot = 0; slot < Math.Min(EnemyNum, _enemys.Count); slot++)
        {
            alive += _enemys[slot].getDead() ? 0 : 1;
        }

        if (alive == 0)
        {
            size = EnemyNum / 2;
        }

        if (IsNotCreateBoss || enemyManager_Count.enemyCounter > size + alive)
        {
            return size;
        }

        NormalBossCreate = true;
        return size / 2;
    }

    private void FillFreeSlots(int left)
    {
        EnemyNum = Math.Min(Math.Max(EnemyNum, 1), _enemys.Count);
        float strength = stageType == ENEMY_STAGE_TYPE.BOSS ? BossStageStrength : 1;
        for (int slot = 0; slot < EnemyNum && (left > 0 || NormalBossCreate); slot++)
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
}
