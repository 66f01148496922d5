namespace Ferrowyn.Tools.Play;

/// <summary>One battle as it began, and how it ended.</summary>
public sealed record BattleRecord(int StageId, STAGE_RANK Rank, int Level, long StagePower, long PartyPower)
{
    public bool Won { get; init; }

    /// <summary>The share of the party's life that was left at the end.</summary>
    public float LifeLeft { get; init; }

    public double Odds => (double)StagePower / PartyPower;

    /// <summary>The battle that is starting now.</summary>
    public static BattleRecord Starting()
    {
        var stage = StageDataBaseManager.main.getNowSelStage();
        var level = GameManager.main.stageDataSaveLoad.GetNowStageLevel();
        return new(stage.stageId, stage.rank, level, PowerOf(stage), SaveLoad.CalculationBattlePoint());
    }

    /// <summary>The power that the quest list shows for a stage at its present level.</summary>
    public static long PowerOf(StageDataBase stage) =>
        StageCalculate.CalcStageBattlePower(GameManager.main.stageDataSaveLoad.GetStageLevelToStageTypeVal(stage.stageId), stage);

    /// <summary>This battle, ending now.</summary>
    public BattleRecord Ended()
    {
        var timer = GameManager.main.GetBattleManager().GetBattleTimer();
        return this with { Won = GameManager.main.getScene() == GAME_SCENE.VICTORY_SCENE, LifeLeft = Math.Max(0, timer.GetTimer() / timer.GetMaxTimer()) };
    }

    public override string ToString() =>
        $"stage {StageId} Lv{Level}, power {StagePower} against {PartyPower} ({Odds:F2}): {(Won ? $"won with {LifeLeft:P0} left" : "lost")}";
}
