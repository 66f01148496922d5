namespace Ferrowyn.Tools.Harness;

public sealed partial class TestGame
{
    public BossObj Boss => Find<BossObj>();

    /// <summary>On a boss's own stage, as its entry begins.</summary>
    public static TestGame AwaitingBoss(BOSS_TYPE type, GameSetup? setup = null)
    {
        var game = InTown(setup);
        game.StartStage(BossStageId(type));
        return game;
    }

    /// <summary>The id of the stage on which a boss is first met.</summary>
    public static int BossStageId(BOSS_TYPE type) =>
        StageDataBaseManager.getInstance().StageList.First(stage => stage.bossType == type && stage.rank == STAGE_RANK.BOSS).stageId;

    /// <summary>On a boss's own stage, in the first frame of the fight.</summary>
    public static TestGame FacingBoss(BOSS_TYPE type, GameSetup? setup = null)
    {
        var game = AwaitingBoss(type, setup);
        game.RunUntil(() => game.State == GAME_SCENE.BOSS_SCENE);
        return game;
    }
}
