namespace Ferrowyn.Tests.Monkey;

/// <summary>Things that happen in the middle of something else.</summary>
public sealed class OddMomentTests
{
    private static readonly GameSetup FastTutorial = new() { StoryProgress = 4, TutorialStep = TutorialStep.FightBoss, Edit = save => save.SetGameSpeed(1) };

    [Theory]
    [InlineData("bar")]
    [InlineData("back key")]
    [InlineData("video bubble")]
    public void Nothing_of_the_town_opens_over_a_battle_that_is_starting(string pressed)
    {
        using var game = TestGame.InTown();
        var bar = game.Find<UI_HOME_UnderUI>()[UI_HOME_UnderUI.BATTLE].Button.CanvasBounds.Centre;
        game.Visit(UI_HOME_UnderUI.BATTLE);
        game.Tap(game.Find<UI_TOPSTAGE_SEL>().NormalButton);
        game.Tap(game.Find<UI_STAGESEL>().Rows.First().StartButton);
        game.Tap("DialogYes");

        while (game.State != GAME_SCENE.BATTLE_SCENE)
        {
            if (pressed == "back key")
            {
                game.PressBack();
            }
            else
            {
                game.Tap(pressed == "bar" ? bar : TownMap.BubbleSpot);
            }

            Assert.False(game.HasDialog || game.IsOpen(UI_TYPE.UI_TOP_STAGE_SEL));
        }
    }

    [Fact]
    public void The_inn_takes_the_party_of_one_that_the_debug_menu_leaves()
    {
        using var game = TestGame.InTown(new GameSetup { Party = [CHARA_KIND.CHARA_SAMURAI] });
        game.Visit(UI_HOME_UnderUI.CANP);
        game.Step();
        game.Find<YadoCharaAction>().Entity.GetInChildren<Button>().ForEach(game.Tap);
        game.Tap("yadoUI1");
        Assert.Single(game.Buttons, button => button.Entity.Name.StartsWith("Member", StringComparison.Ordinal));

        game.Tap("InnClose");
        game.Tap("yadoUI2");
        game.TapNamed("Book0");
        game.TapNamed(nameof(CHARA_KIND.CHARA_SAMURAI));
        Assert.Equal(1, SaveLoad.get_skill_Level(CHARA_KIND.CHARA_SAMURAI, 1));
    }

    [Fact]
    public void The_countdowns_tell_the_true_wait_after_the_clock_is_set_back()
    {
        using var game = TestGame.InTown();
        game.Visit(UI_HOME_UnderUI.BATTLE);
        game.Manager.stageDataSaveLoad.SetStageTime(100);
        SaveLoad.NowTimeSetting(SAVE_LONG_KIND.KIND_LONG_RANDOM_TIMER);
        game.Clock.AdjustTime(game.Clock.GetUtcNow() - new TimeSpan(0, 0, 50, 20, 500));
        game.Tap("StageSelectKind5");

        Assert.EndsWith("80:20", game.Find<UI_STAGESEL>().RandomTimerLabel.Text, StringComparison.Ordinal);
        Assert.Equal("3:50:20", game.Manager.stageDataSaveLoad.GetStageTimeSpanMsg(100));
    }

    [Fact]
    public void Spending_what_is_still_flying_leaves_the_status_bar_at_zero()
    {
        using var game = TestGame.InTown();
        ItemManager.main.createItem(Vector3.Zero, 500, ItemMove.ITEM_TYPE.GOLD);
        ItemManager.main.createItem(Vector3.Zero, 30, ItemMove.ITEM_TYPE.CRISTAL);
        game.Step();

        var bar = game.Find<UITopStatus>();
        Assert.Equal(("0", "0"), (bar.MoneyLabel.Text, bar.CristalLabel.Text));
    }

    [Fact]
    public void A_press_on_the_first_battles_notice_does_not_start_the_fight_behind_it()
    {
        using var game = TestGame.InBattle(1, FastTutorial with { TutorialStep = TutorialStep.StartQuest });
        game.Run(5);
        game.Tap(Vector2.Zero);
        game.Run(2);
        game.Tap("DialogOk");

        Assert.False(game.Manager.GetBattleManager().GetBattleTimer().IsStartTimer());
        Assert.Equal(TutorialStep.PickTarget, SaveLoad.GetTutorialHelp());
    }

    [Fact]
    public void A_notice_left_over_from_a_retreat_does_not_speed_the_town_up()
    {
        using var game = TestGame.FacingBoss(BOSS_TYPE.KingSlime, FastTutorial);
        game.Minimise();
        game.Restore();
        game.Tap("DialogYes");
        game.Run(1);
        game.Tap("DialogOk");

        Assert.Equal((GAME_SCENE.STAGE_SELECT, 1), (game.State, Time.Scale));
    }

    [Fact]
    public void A_notice_that_opens_over_the_retreat_question_leaves_the_battle_stopped_until_both_are_answered()
    {
        using var game = TestGame.AwaitingBoss(BOSS_TYPE.KingSlime, FastTutorial);
        game.PressBack();
        BossManager.main.setNowBossStart();
        game.Tap("DialogOk");
        Assert.Equal(0, Time.Scale);

        game.Tap("DialogNo");
        Assert.Equal(1.5f, Time.Scale);
    }

    [Fact]
    public void A_retreat_question_asked_in_the_partys_last_frame_goes_with_the_defeat()
    {
        using var game = TestGame.InBattle(1);
        var timer = game.Manager.GetBattleManager().GetBattleTimer();
        timer.AddTimer(-timer.GetMaxTimer());
        timer.StartTimerMove();
        game.PressBack();

        Assert.Equal((GAME_SCENE.GAMEOVER_SCENE, false, 1), (game.State, game.HasDialog, Time.Scale));
    }
}
