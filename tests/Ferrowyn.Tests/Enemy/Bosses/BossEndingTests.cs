/*
 * Checks that leaving a boss battle early, or ending it by victory or defeat, leaves no boss,
 * speech, flash or boss music in the scene that follows. Each test brings a TestGame to a chosen
 * moment of a boss stage, leaves it by retreat, by going home or by its outcome, and hands over to
 * AssertQuiet. That helper keeps the game running, because a delayed step of the boss sequence
 * would show up some time later and not at once.
 */
namespace Ferrowyn.Tests.Enemy;

public sealed class BossEndingTests
{
    /// <summary>Each boss early in its entry, and again just before its fight would begin.</summary>
    public static TheoryData<BOSS_TYPE, double> RetreatMoments()
    {
        var moments = new TheoryData<BOSS_TYPE, double>();
        foreach (var (type, entry) in BossPlay.EntrySeconds)
        {
            moments.Add(type, 2.8);
            // Counting back from the entry length of the boss itself keeps this moment just before
            // the fight, however long the entry is. The test asserts that the fight has not begun.
            moments.Add(type, entry - 0.4);
        }

        return moments;
    }

    [Theory]
    [MemberData(nameof(RetreatMoments))]
    public void Retreating_from_an_entry_or_a_fight_leaves_nothing_behind(BOSS_TYPE type, double secondsIntoEntry)
    {
        using var game = TestGame.AwaitingBoss(type);
        // Read before the retreat, because the same stage is started again afterwards, this time
        // up to the fight.
        var stageId = game.Manager.GetBattleManager().NowStageId;
        game.Run(secondsIntoEntry);
        Assert.False(BossManager.main.getBossBattleNow());
        game.Retreat();
        AssertQuiet(game, GAME_SCENE.STAGE_SELECT);

        game.StartStage(stageId);
        game.RunUntil(() => game.State == GAME_SCENE.BOSS_SCENE);
        // A tap on a part begins the fight proper, so the second retreat leaves a battle under way
        // and not one that still waits.
        game.Tap(game.Boss.AttackPoints[0].Position.XY);
        game.Retreat();
        game.StartStage(1);
        AssertQuiet(game, GAME_SCENE.BATTLE_SCENE);
        // After a boss stage an ordinary stage must be able to offer an enemy again.
        Assert.NotNull(EnemyManager.main.getEnemyRandom());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void Going_home_while_the_dark_king_dies_brings_neither_his_victory_nor_the_dragon(double secondsAfterDeath)
    {
        using var game = TestGame.FacingBoss(BOSS_TYPE.BossDarkKing);
        game.BeatBoss();
        // Both delays fall between the death of the king and the victory scene, so the victory is
        // still pending when the game goes home.
        game.Run(secondsAfterDeath);
        game.Manager.InitMaterialAndGoHome();
        game.RunUntil(() => game.State == GAME_SCENE.STAGE_SELECT);
        AssertQuiet(game, GAME_SCENE.STAGE_SELECT);
        Assert.False(game.Manager.IsDarkKingVictory);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_dark_king_leads_to_the_dragon_and_either_outcome_ends_at_home(bool win)
    {
        using var game = TestGame.FacingBoss(BOSS_TYPE.BossDarkKing);
        List<GAME_SCENE> states = [];
        // The handler is added once the fight stands, so the list begins with the death of the
        // king and leaves out his own entry.
        game.Manager.OnSceneChange += states.Add;
        game.BeatBoss();
        // BeatBoss must already have left BOSS_SCENE, or this wait would end at once. The next
        // BOSS_SCENE is the fight with the dragon, reached without a visit to the town.
        game.RunUntil(() => game.State == GAME_SCENE.BOSS_SCENE);
        Assert.Equal(
            [GAME_SCENE.BOSS_DEAD, GAME_SCENE.VICTORY_SCENE, GAME_SCENE.STAGE_SETTING_SCENE, GAME_SCENE.BOSS_FIRST, GAME_SCENE.BATTLE_SCENE, GAME_SCENE.BOSS_SCENE],
            states);
        Assert.IsType<BossDragon>(game.Boss);

        if (win)
        {
            game.BeatBoss();
        }
        else
        {
            game.RunOutOfTime();
        }

        game.GoThroughToTown();
        AssertQuiet(game, GAME_SCENE.STAGE_SELECT);
        // The king was beaten in both cases, so stage 204 rises to level 2 either way. Stage 205,
        // the dragon, rises only with a win and stays in the list of boss stages after a defeat.
        Assert.Equal(2, game.Manager.stageDataSaveLoad.GetStageLevelMemory(204));
        Assert.Equal(win ? 2 : 1, game.Manager.stageDataSaveLoad.GetStageLevelMemory(205));
        Assert.Equal(!win, StageDataBaseManager.getInstance().GetBossStageIdList().Contains(205));
    }

    /// <summary>For longer than any entry lasts, the state holds and nothing of a boss is seen or heard.</summary>
    private static void AssertQuiet(TestGame game, GAME_SCENE state)
    {
        // A hundred runs of a quarter second make 25 seconds, with a check after each, so that
        // something that shows up late is caught as well.
        for (var tick = 0; tick < 100; tick++)
        {
            game.Run(0.25);
            Assert.Equal(state, game.State);
            Assert.Empty(BossManager.main.Entity.Children);
            Assert.Empty(game.All<BossSerihu>());
            Assert.Empty(game.All<Flash>());
            Assert.DoesNotContain(SoundBgm.main._nowBgm, (SOUND_TYPE_BGM[])[SOUND_TYPE_BGM.boss, SOUND_TYPE_BGM.dragon]);
        }
    }
}
