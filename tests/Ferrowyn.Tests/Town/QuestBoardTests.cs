/*
 * Checks the quest board and the stage lists behind it: which buttons are usable, resets, training
 * quests, and the ways in and out. AtBoard starts a town game, with a prepared save if needed, and
 * walks to the board; from there a test taps a StageSelectKind button to open a list and works on
 * its Rows. Raise and OpenEarlyStages write stage levels into the save before the game starts,
 * whereas Stages reaches the running game's stage data.
 */
namespace Ferrowyn.Tests.Town;

public class QuestBoardTests
{
    private static StageDataSaveLoad Stages => GameManager.main.stageDataSaveLoad;

    [Theory]
    [InlineData(TutorialStep.StartQuest, "story")]
    [InlineData(TutorialStep.FightBoss, "story boss")]
    [InlineData(TutorialStep.Done, "story boss training revenge reset close")]
    public void The_tutorial_opens_the_board_bit_by_bit(int step, string usable)
    {
        using var game = AtBoard(new GameSetup { StoryProgress = 4, TutorialStep = step, Edit = save => { Raise(save, 1, 3); save.save_RaidStage.Add(150); } });
        var board = game.Find<UI_TOPSTAGE_SEL>();
        (string Name, Button Button)[] buttons =
        [
            ("story", board.NormalButton), ("boss", board.BossButton), ("training", board.SpecialButton),
            ("revenge", board.RevengeButton), ("reset", board.AllResetButton), ("close", board.CloseButton),
        ];
        // The enabled buttons are joined in the order of the array above, so the words in the test
        // data must keep that order.
        Assert.Equal(usable, string.Join(' ', buttons.Where(each => each.Button.Enabled).Select(each => each.Name)));
    }

    /// <summary>
    /// With 49 crystals the reset is refused and nothing changes. With 50 the level falls to 1, but
    /// the remembered level stays at 7 in both cases.
    /// </summary>
    [Theory]
    [InlineData(49, 49, 7)]
    [InlineData(50, 0, 1)]
    public void Resetting_every_stage_costs_50_crystals(int crystals, int crystalsLeft, int level)
    {
        using var game = AtBoard(new GameSetup { Edit = save => { Raise(save, 1, 7); save[SAVE_LONG_KIND.KIND_LONG_CRISTAL] = crystals; } });
        game.Tap("stageSelectUI12");
        game.Tap("DialogYes");
        Assert.Equal((crystalsLeft, level, 7), (SaveLoad.MaterialData.GetCristal(), Stages.GetStageLevel(1), Stages.GetStageLevelMemory(1)));
    }

    [Fact]
    public void The_back_key_reports_that_no_quest_was_chosen_but_choosing_a_kind_does_not()
    {
        using var game = AtBoard();
        var reports = 0;
        game.Find<UI_TOPSTAGE_SEL>().OnNotSelectQuest = () => reports++;
        game.Tap("StageSelectKind1");
        // This press only leads from the list back to the board, so nothing is reported yet; the
        // next one leaves the board and reports.
        game.PressBack();
        Assert.Equal((0, true), (reports, game.IsOpen(UI_TYPE.UI_TOP_STAGE_SEL)));
        game.PressBack();
        Assert.Equal(1, reports);

        game.Visit(UI_HOME_UnderUI.BATTLE);
        game.Tap("QuestBoardClose");
        // Closing with the button on a second visit must not add to the count.
        Assert.Equal(1, reports);
    }

    [Fact]
    public void Leaving_the_board_with_the_back_key_after_a_defeat_asks_again()
    {
        // Stage 1 at level 200 is too strong for the party, and automatic battle lets it lose
        // without any input.
        using var game = TestGame.InBattle(1, new GameSetup { Edit = save => Raise(save, 1, 200), AutoBattle = true });
        // Stands in for earlier defeats, so that losing one battle is enough to bring up the
        // question.
        for (var defeat = 0; defeat < 4; defeat++)
        {
            SaveLoad.AddLose();
        }

        game.RunUntil(() => game.HasDialog);
        var question = game.Dialog.Message;
        game.Tap("GameOverMsg9");
        Assert.True(game.IsOpen(UI_TYPE.UI_TOP_STAGE_SEL));
        game.PressBack();
        Assert.Equal(question, game.Dialog.Message);
    }

    [Fact]
    public void A_confirmed_quest_starts_and_a_declined_one_brings_the_list_back()
    {
        using var game = AtBoard(new GameSetup { Edit = OpenEarlyStages });
        game.Tap("StageSelectKind1");
        var list = game.Find<UI_STAGESEL>();
        var chosen = 0;
        list.OnStageSelect = () => chosen++;
        // Only stages 1 to 3 have been raised, so the tenth row is still locked.
        Assert.False(list.Rows[9].StartButton.IsActive);
        game.Tap(list.Rows[0].StartButton);
        // The back key declines the first quest, and the list must be usable again for the second
        // row.
        game.PressBack();
        game.Tap(list.Rows[1].StartButton);
        game.Tap("DialogYes");
        game.RunUntil(() => game.State == GAME_SCENE.BATTLE_SCENE, limitSeconds: 2);
        // Only the confirmed quest counts, and the callback is cleared once it has been used.
        Assert.Equal((2, 1, null), (game.Manager.GetBattleManager().NowStageId, chosen, list.OnStageSelect));
        Assert.True(game.Find<UI_HOME>().SettingButtonBattle.IsActive);
        Assert.Empty(game.All<UI_HOME_UnderUI>());
    }

    [Fact]
    public void The_last_free_reset_greys_every_reset_button_until_the_next_day()
    {
        using var game = AtBoard(new GameSetup { Edit = OpenEarlyStages });
        // Uses up four free resets on stage 10, which leaves the levels of the listed early stages
        // alone. The allowance is shared by all stages, so the reset of row 0 below is the last
        // one of the day.
        for (var i = 0; i < 4; i++)
        {
            Stages.ResetStage(10, isFree: true);
        }

        game.Tap("StageSelectKind1");
        var rows = game.Find<UI_STAGESEL>().Rows;
        Assert.True(rows[1].ResetButton.Enabled);
        game.Tap(rows[0].ResetButton);
        game.Tap("DialogYes");
        game.Tap("DialogOk");
        Assert.Equal((1, false), (Stages.GetStageLevel(1), rows[1].ResetButton.Enabled));
        Assert.True(TestGame.CanTap(rows[0].StartButton));

        // The list stays open across the change of day, and the same row must become usable again
        // without being reopened.
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Run(7);
        Assert.True(rows[1].ResetButton.Enabled);
    }

    [Fact]
    public void Open_bosses_come_first_and_a_beaten_one_cannot_be_fought()
    {
        using var game = AtBoard(new GameSetup { Edit = OpenEarlyStages });
        game.Tap("StageSelectKind4");
        var rows = game.Find<UI_STAGESEL>().Rows;
        // OpenEarlyStages has put the first boss at level 2, so it counts as beaten: it moves
        // behind the open boss 201 and loses its start button.
        Assert.Equal([(201, true), (200, false)], rows.Take(2).Select(row => (row.Stage!.stageId, row.StartButton.IsActive)));
        Assert.EndsWith(game.Text("stageSelectUI10"), rows[1].Label_StageName.Text);
    }

    [Fact]
    public void Training_quests_run_out_and_shuffle_every_half_hour()
    {
        using var game = AtBoard();
        game.Tap("StageSelectKind5");
        var list = game.Find<UI_STAGESEL>();
        // Three plays use up a training quest, so the label must show 0 left, in red, once the
        // list has refreshed.
        Stages.GetRandomStage().ForEach(id => SaveLoad.MySystemData.save_stage_PlayNum[id] = 3);
        game.Run(1);
        Assert.StartsWith("[ff0000]" + game.Text("stageSelectUI7") + "0", list.Rows[0].Label_BattlePower.Text);
        Assert.True(game.Shows(game.Text("QuestBoardShuffleHint")));
        Assert.Single(game.All<Bob>(), bob => bob.Entity.Parent!.Name == nameof(Theme.Pointer));
        // The start button still reacts on a used-up quest, but it opens an explanation instead of
        // a battle.
        game.Tap(list.Rows[0].StartButton);
        Assert.EndsWith(game.Text("stageSelectMsg1"), game.Dialog.Message);
        game.PressBack();

        game.Tap(list.RandomButton_Random);
        Assert.Equal((game.Text("stageSelectMsg12") + "29:59", 1), (list.RandomTimerLabel.Text, SaveLoad.MySaveLoadRecode.GetQuestShuffle()));
        game.Clock.Advance(TimeSpan.FromMinutes(29));
        // Tapping again during the wait must not restart it: after 29 of the 30 minutes, 59
        // seconds remain. The 61 seconds that follow carry it past the end.
        game.Tap(list.RandomButton_Random);
        Assert.EndsWith("00:59", list.RandomTimerLabel.Text);
        game.Run(61);
        Assert.Equal(game.Text("stageSelectMsg11"), list.RandomTimerLabel.Text);
    }

    [Fact]
    public void A_listed_id_without_a_stage_shows_no_row()
    {
        // An id of 0 has no stage behind it, so only 100 gets a row.
        using var game = AtBoard(new GameSetup { Edit = save => save.save_RandomStage.AddRange([0, 100, 0]) });
        game.Tap("StageSelectKind5");
        Assert.Equal([100], game.All<StageRow>().Select(row => row.Stage!.stageId));
    }

    /// <summary>
    /// Sets the current and the remembered level together, as a reset lowers only the current one.
    /// </summary>
    private static void Raise(SaveSystemData save, int stage, int level) => save.save_stage_level[stage] = save.save_stage_levelMemory[stage] = level;

    private static void OpenEarlyStages(SaveSystemData save)
    {
        Array.ForEach([1, 2, 3], stage => Raise(save, stage, 30));
        Raise(save, StoryManager.FIRST_BOSS_ID, 2);
    }

    private static TestGame AtBoard(GameSetup? setup = null)
    {
        var game = TestGame.InTown(setup);
        game.Visit(UI_HOME_UnderUI.BATTLE);
        return game;
    }
}
