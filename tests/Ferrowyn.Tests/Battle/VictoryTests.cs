/*
 * Wins battles on demand with WinNow and follows what comes after: rewards, result screens, the
 * questions asked and the scene the game ends in. GameSetup edits the save before the battle
 * starts, which is how a test fixes stage levels, auto battle or tutorial progress. The tests then
 * tap, press back or just wait, and read the outcome from the dialogs and from global managers
 * such as SaveLoad and UIManager. Two raid tests share AtOfferedRaidList, which wins repeatedly
 * until a raid turns up.
 */
namespace Ferrowyn.Tests.Battle;

public sealed class VictoryTests
{
    private const int Story = 1;
    private const int Training = 107;
    private const int Raid = 150;
    private const int Boss = 200;

    /// <summary>
    /// At level 29 the step from 0.66 to 0.67 of the time left lifts the gain from 1 to 3, so these
    /// two rows pin the threshold. The raid gains a single level even with all its time left.
    /// </summary>
    [Theory]
    [InlineData(Story, 29, 0.66f, 1)]
    [InlineData(Story, 29, 0.67f, 3)]
    [InlineData(Story, 30, 0.5f, 2)]
    [InlineData(Story, 100, 1f, 12)]
    [InlineData(Training, 300, 0.5f, 5)]
    [InlineData(Raid, 300, 1f, 1)]
    public void A_win_raises_the_stage_and_pays_a_crystal_per_new_best_level(int stage, int level, float timeLeft, int gain)
    {
        // Current and best level start equal, so each level gained is a new best and one number
        // serves for both. Level 29 with a gain of 3 must end at 32 with 3 crystals paid.
        using var game = TestGame.InBattle(stage, new GameSetup { Edit = save => save.save_stage_level[stage] = save.save_stage_levelMemory[stage] = level });
        game.WinNow(timeLeft);
        // Crystals can also come as drops, so these are taken off before the pouch is compared
        // with the gain. That only works out when the save starts without crystals.
        var dropped = UIManager.Instance.GetItemResultData().Where(drop => drop.kind == ITEM_KIND.ITEM_CRISTAL).Sum(drop => drop.itemVal);
        Assert.Equal((level + gain, gain), (SaveLoad.MySystemData.save_stage_level[stage], SaveLoad.MaterialData.GetCristal() - dropped));
    }

    [Fact]
    public void A_fast_clear_triples_the_drops_and_adds_half_the_experience()
    {
        using var game = TestGame.InBattle(Story);
        // An odd score shows the rounding: 1001 plus half of it, rounded down to 500, makes 1501.
        PlayerManager.main.AddScore(0, 1001);
        game.WinNow(timeLeft: 1);
        var fixedDrops = StageDataBaseManager.main.getNowSelStage().dropData.fixednessTreasureDataList.Count;
        // One more drop comes on top of the fixed ones, and the whole set is tripled: two fixed
        // drops would give 3 * (2 + 1) = 9.
        Assert.Equal(3 * (fixedDrops + 1), UIManager.Instance.GetItemResultData().Count);
        Assert.Equal(1501, SaveLoad.MySystemData.player_Exps[0]);
    }

    [Fact]
    public void A_win_below_the_best_level_goes_straight_to_the_retry_which_starts_afresh()
    {
        using var game = TestGame.InBattle(Story, new GameSetup { Edit = save => save.save_stage_levelMemory[Story] = 9 });
        // Foes must be on the field when the battle is won, or the later check that no dead enemy
        // is left over would prove nothing.
        game.RunUntil(() => game.All<EnemyMove>().Count > 2);
        game.WinNow();
        game.WaitForScreen(UI_TYPE.UI_ITEM_RESULT);
        // The back key moves on from the item results as a tap would, so the experience screen
        // comes next.
        game.PressBack();
        game.Tap("ExpResultUI1");
        game.RunUntil(() => game.HasDialog);
        Assert.Equal(game.Text("Victory11"), game.Dialog.Message);

        game.Tap("DialogYes");
        var timer = game.Manager.GetBattleManager().GetBattleTimer();
        Assert.Equal((GAME_SCENE.BATTLE_SCENE, timer.GetMaxTimer()), (game.State, timer.GetTimer()));
        Assert.True(game.Shows(" Lv2 "));
        Assert.DoesNotContain(game.All<EnemyMove>(), enemy => enemy.getDead());

        // Ready for the next fight, not still cheering the last one.
        Assert.All(PlayerManager.main.getPlayers(), member => Assert.Equal("walk", member!.getCharaAnime().charaAnimation.Clip));
    }

    [Theory]
    [InlineData(Training, "Victory10")]
    [InlineData(Raid, "Victory13")]
    [InlineData(Boss, "Victory17")]
    public void Auto_battle_goes_home_once_from_a_stage_that_cannot_be_repeated(int stage, string lastWords)
    {
        using var game = TestGame.InBattle(stage, new GameSetup { AutoBattle = true, Edit = save => save.save_stage_PlayNum[stage] = 2 });
        var homecomings = 0;
        game.Manager.OnHomeIn += () => homecomings++;
        game.WinNow();
        game.RunUntil(() => game.Shows(game.Text(lastWords)));
        // The run goes on long after the last words, so that a second homecoming would be counted
        // too.
        game.Run(10);
        Assert.Equal((GAME_SCENE.STAGE_SELECT, 1), (game.State, homecomings));
    }

    [Fact]
    public void A_touch_stops_the_auto_gauge_for_that_step_only()
    {
        using var game = TestGame.InBattle(Story, new GameSetup { AutoBattle = true });
        game.WinNow();
        game.WaitForScreen(UI_TYPE.UI_ITEM_RESULT);
        game.Tap(new Vector2(0, -600));
        // The item results must still be open after this wait, or the tap below would find no
        // button. From there on the gauges carry the game into the next battle unaided.
        game.Run(10);
        game.Tap("ItemResultUI1");
        game.RunUntil(() => game.State == GAME_SCENE.BATTLE_SCENE, 25);
    }

    [Fact]
    public void A_question_answered_by_the_back_key_takes_its_auto_gauge_along()
    {
        using var game = TestGame.InBattle(Story, new GameSetup { AutoBattle = true });
        game.WinNow();
        game.RunUntil(() => game.Shows(game.Text("Victory11")));
        game.PressBack();
        // Back refuses the retry. A gauge that outlived its question could still accept it during
        // this wait and start a battle.
        game.Run(6);
        Assert.Equal(GAME_SCENE.STAGE_SELECT, game.State);
    }

    [Fact]
    public void The_first_win_ends_in_the_tutorial_and_its_call_to_the_boss()
    {
        using var game = TestGame.InBattle(Story, new GameSetup { StoryProgress = 4, TutorialStep = 3 });
        game.WinNow();
        game.TapThroughVictoryTo("Tutorial12");
        game.PressBack();
        game.Run(1);
        Assert.Equal((GAME_SCENE.STAGE_SELECT, 9, game.Text("Tutorial14")), (game.State, SaveLoad.GetTutorialHelp(), game.Dialog.Message));
    }

    [Fact]
    public void Leaving_the_offered_raid_list_returns_to_the_retry_question_for_that_opening_only()
    {
        using var game = AtOfferedRaidList();
        game.PressBack();
        game.Tap("DialogYes");
        Assert.Equal(GAME_SCENE.BATTLE_SCENE, game.State);

        game.WinNow();
        // Closes the stage list outside any raid offer. The way back to the retry question, set up
        // by the earlier opening, must no longer act, so the victory stays in its FIRST scene.
        UIManager.Instance.UI_Close(UI_TYPE.UI_STAGE_SEL);
        Assert.Equal(VictoryManager.VictoryScene.FIRST, game.Manager.VictoryManagerBase.victory_scene);
    }

    [Fact]
    public void An_offered_raid_starts_from_the_victory_and_is_struck_off_when_won()
    {
        using var game = AtOfferedRaidList();
        game.Run(1);
        game.Tap("QuestBoardGo");
        game.Tap("DialogYes");
        game.RunUntil(() => game.State == GAME_SCENE.BATTLE_SCENE, 5);
        // The raid must start with no question from the victory left open over it.
        Assert.Equal((Raid, false), (game.Manager.GetBattleManager().NowStageId, game.HasDialog));

        game.WinNow();
        Assert.Empty(SaveLoad.getRaidStageList());
    }

    [Fact]
    public void A_raids_video_grants_its_drops_again()
    {
        using var game = TestGame.InBattle(Raid);
        game.WinNow();
        game.TapThroughVictoryTo("Victory13");
        // Read after the first drops were paid and before the video is accepted, so the difference
        // at the end is the second grant alone.
        var goldBefore = SaveLoad.MaterialData.getGold();
        game.Tap("DialogYes");
        game.WaitForScreen(UI_TYPE.UI_ITEM_RESULT);
        var goldShown = UIManager.Instance.GetItemResultData().Where(drop => drop.kind == ITEM_KIND.ITEM_GOLD).Sum(drop => drop.itemVal);
        game.Tap("ItemResultUI1");
        // The shown gold counts up as the coins arrive, so it is compared only once they have
        // landed.
        game.WaitForCoins();

        Assert.NotEqual(0, goldShown);
        Assert.Equal((GAME_SCENE.STAGE_SELECT, goldBefore + goldShown), (game.State, SaveLoad.MaterialData.GetShowGold()));
        Assert.False(SaveLoad.MaterialData.IsMovieShow());
    }

    [Fact]
    public void A_raids_video_that_is_not_ready_counts_as_failed()
    {
        using var game = TestGame.InBattle(Raid);
        // With this service in place no video is ready, so accepting the offer leads to the
        // failure message.
        game.Manager.AdsManagerData.Service = new HouseAds();
        game.WinNow();
        game.TapThroughVictoryTo("Victory13");
        game.Tap("DialogYes");
        Assert.Equal(game.Text("Victory18"), game.Dialog.Message);

        game.Tap("DialogOk");
        game.Step();
        // Unlike a video that was granted, a failed one leaves IsMovieShow true.
        Assert.Equal((GAME_SCENE.STAGE_SELECT, true), (game.State, SaveLoad.MaterialData.IsMovieShow()));
    }

    [Fact]
    public void The_dark_kings_fall_leads_to_the_dragon_with_the_status_bar_true()
    {
        using var game = TestGame.InBattle(204);
        game.WinNow(overDarkKing: true);
        game.RunUntil(() => game.State != GAME_SCENE.VICTORY_SCENE, 9);
        game.WaitForCoins();

        // 205 is the dragon's stage. It follows without an item result screen, yet the gold must
        // have reached the save and the battle's own totals must be back at zero.
        Assert.Equal(205, game.Manager.GetBattleManager().NowStageId);
        Assert.DoesNotContain(UIManager.Instance.GetUIs(), screen => screen is UI_ItemResult);
        Assert.NotEqual(0, SaveLoad.MaterialData.getGold());
        Assert.Equal((0, 0), (ItemManager.main.AllMoney, ItemManager.main.AllCristal));
    }

    [Theory]
    [InlineData(false, 92)]
    [InlineData(true, 7)]
    public void Ten_thousand_experience_is_counted_faster_under_a_touch(bool hurried, int expectedFrames)
    {
        var frames = 0;
        // Plays the countdown frame by frame, each step depending on what is left. The loop ends
        // only because CountStep stays above zero down to the last point.
        for (long left = 10_000; left > 0; left -= UI_EXP_RESULT.CountStep(left, hurried))
        {
            frames++;
        }

        Assert.Equal(expectedFrames, frames);
    }

    /// <summary>Wins until a raid is offered, and accepts the offer.</summary>
    private static TestGame AtOfferedRaidList()
    {
        var game = TestGame.InBattle(Story, new GameSetup { Edit = save => save.save_stage_levelMemory[Boss] = 2 });
        // WinNow runs before the first check and again after each pass, so every accepted retry is
        // won at once until the raid list has an entry.
        for (game.WinNow(); SaveLoad.getRaidStageList().Count == 0; game.WinNow())
        {
            // Caps the number of wins, so a raid that never comes fails the test instead of
            // looping forever.
            Assert.InRange(game.Manager.stageDataSaveLoad.GetClearStageNum(), 1, 100);
            game.TapThroughVictoryTo("Victory11");
            game.Tap("DialogYes");
        }

        game.TapThroughVictoryTo("Victory8");
        game.Tap("DialogYes");
        // The game is handed over with the raid list open, and the caller has to dispose of it.
        return game;
    }
}
