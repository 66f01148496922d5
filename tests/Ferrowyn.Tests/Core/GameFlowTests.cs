/*
 * Follows the game from town into battle and back, and through the passing of time, in a simulated
 * game whose clock the tests move. GameManager's scene changes, the time scale, the open windows
 * and the stored save show whether a transition is complete. Run lets game time pass, so the
 * durations given to it are part of what is tested.
 */
namespace Ferrowyn.Tests.Core;

public class GameFlowTests
{
    [Theory]
    [InlineData(1, SOUND_TYPE_BGM.battleSougen)]
    [InlineData(5, SOUND_TYPE_BGM.pi)]
    public void A_stage_starts_behind_a_black_screen_and_the_way_home_saves(int stageId, SOUND_TYPE_BGM music)
    {
        using var game = TestGame.InTown();
        var manager = GameManager.main;
        List<GAME_SCENE> states = [];
        manager.OnSceneChange += states.Add;
        SaveLoad.MySystemData.SetGameSpeed(1);

        manager.GetBattleManager().NowStageId = stageId;
        FadeMove.main.StartFade();
        FadeMove.main.setReturnMsgObj(manager.GoToStageSetting);
        // At 0.45 seconds the screen is still darkening, so the callback must not have run. By 0.8
        // seconds the stage is set and the battle is on, at the 1.5 times speed that setting 1
        // stands for.
        game.Run(0.45f);
        Assert.Empty(states);
        game.Run(0.35f);
        Assert.Equal((music, 1.5f, false), (SoundBgm.main._nowBgm, Time.Scale, manager.isGameStop()));
        Assert.Same(StageDataBaseManager.main.GetStage(stageId)!.leaderTypes, EnemyManager.main.leaderTypes);

        SaveLoad.SetUserName("back home");
        manager.InitMaterialAndGoHome();
        game.Run(0.6f);

        Assert.Equal([GAME_SCENE.STAGE_SETTING_SCENE, GAME_SCENE.BATTLE_SCENE, GAME_SCENE.STAGE_SELECT], states);
        Assert.Equal((1f, FadeMove.FadeState.Cleared), (Time.Scale, FadeMove.main.scene));
        Assert.Equal((true, false), (UIManager.getInstance().is_UI_Open(UI_TYPE.UI_HOME), UIManager.getInstance().is_UI_Open(UI_TYPE.UI_BATTLE)));
        // Loaded from the store, not from memory, so the name is found only if the way home has
        // written the save.
        Assert.Equal("back home", ASerialize.Load(SaveSystemData.THIS_TAG).name);
    }

    [Fact]
    public void A_retreat_before_the_battle_runs_does_not_start_it_in_town()
    {
        using var game = TestGame.InTown();
        game.Manager.GetBattleManager().NowStageId = 200;
        game.Manager.GoToStageSetting();
        // Two steps leave the start of the battle still pending when the retreat comes. The second
        // of running afterwards gives a leftover start the time to show itself.
        game.Step(2);

        game.Manager.InitMaterialAndGoHome();
        game.Run(1);

        Assert.Equal(GAME_SCENE.STAGE_SELECT, game.State);
    }

    [Fact]
    public void The_free_resets_come_back_at_home_on_the_next_day()
    {
        using var game = TestGame.InTown();
        var progress = GameManager.main.stageDataSaveLoad;
        for (var reset = 0; reset < 5; reset++)
        {
            progress.ResetStage(1, isFree: true);
        }

        // The same wait stands before and after the clock moves, which shows that the new day
        // brings the resets back and not the time spent in town.
        game.Run(5.1f);
        Assert.False(progress.IsFreeReset());

        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Run(5.1f);
        Assert.Equal(5, progress.GetFreeResetNum());
    }

    /// <summary>
    /// A shuffle made 10 minutes ago is announced in 1200 seconds, so it falls due 30 minutes after
    /// the last one. With 30 minutes gone and 10 draws counted, nothing is left to announce; with
    /// the switches at 0, neither reminder is wanted.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 10, "育成クエスト 1200,民家ガチャ 36000")]
    [InlineData(0, 3, 10, "")]
    [InlineData(1, 10, 30, "")]
    public void Putting_the_game_away_schedules_reminders_of_what_is_still_to_come(int switches, int draws, int minutesSinceShuffle, string expected)
    {
        using var game = TestGame.NewGame();
        SaveLoad.MySystemData.SetNotificationGacha(switches);
        SaveLoad.MySystemData.SetNotificationShuffle(switches);
        SaveLoad.MySystemData[SAVE_KIND.KIND_FREE_GACHA_NUM] = draws;
        SaveLoad.MySystemData[SAVE_LONG_KIND.KIND_LONG_RANDOM_TIMER] = Clock.Now.AddMinutes(-minutesSinceShuffle).Ticks;

        Runtime.SetPaused(true);
        Assert.Equal(expected, string.Join(',', Device.Notifications.Pending.Select(entry => $"{entry.Title} {(entry.Due - Clock.Now).TotalSeconds}")));

        Runtime.SetPaused(false);
        Assert.Empty(Device.Notifications.Pending);
    }
}
