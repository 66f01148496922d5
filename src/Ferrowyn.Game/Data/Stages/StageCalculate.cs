namespace Ferrowyn.Game.Data;

/// <summary>Works out the battle power that a stage shows, to be compared with the party's.</summary>
public static class StageCalculate
{
    private const int EnemyLifePerLevel = 125;
    private const int EnemyBaseLife = 120;
    private const int WaveLifePerPower = 25;
    private const int BossLifePerPower = 125;

    /// <summary>The metal king has little life but shrugs off nearly all damage.</summary>
    private const float MetalToughness = 100f;

    public static long CalcStageBattlePower(int level, StageDataBase stage) =>
        stage.rank is STAGE_RANK.NORMAL or STAGE_RANK.RANDOM ? WavePower(level, stage) : BossPower(level, stage);

    private static long WavePower(int level, StageDataBase stage) =>
        EnemyManager.AddLifeStageVal(stage, ((long)level * EnemyLifePerLevel) + EnemyBaseLife) * stage.enemyNum / WaveLifePerPower;

    private static long BossPower(int level, StageDataBase stage)
    {
        var life = BossManager.GetLevelToBossLife(EnemyManager.AddLifeStageVal(stage, BossManager.GetBaseBossLife(level)), level);
        return (stage.bossType == BOSS_TYPE.KingMetal ? (int)(life * MetalToughness) : life) / BossLifePerPower;
    }
}
