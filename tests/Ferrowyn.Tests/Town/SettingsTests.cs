/*
 * Checks the settings screen: saving of switches and volumes, the help, and deletion of the save.
 * Deletion takes three confirmations; AgreeToDelete opens the question and answers yes a given
 * number of times, leaving the next dialog open for the test to answer.
 */
namespace Ferrowyn.Tests.Town;

public class SettingsTests
{
    /// <summary>
    /// The 777 gold marks the save, so a test can tell whether it survived.
    /// </summary>
    private static readonly GameSetup Rich = new() { Edit = save => save[SAVE_LONG_KIND.KIND_LONG_GOLD] = 777 };

    [Fact]
    public void Switches_and_volumes_are_saved_on_closing()
    {
        using var game = TestGame.InTown();
        game.Tap("Setting1");
        game.Tap("Setting2");
        game.Tap("Setting4");
        var music = game.All<Slider>()[0];
        game.Tap(music);
        // The tap hits the middle of the slider, but the stored volume stays at 100 until the
        // screen is closed; only then does it become 50.
        Assert.Equal(100, game.Stored.getbgm());

        game.PressBack();
        var stored = game.Stored;
        Assert.Equal((0, 1, 0, 50), (stored.GetNotificationGacha(), stored.GetNotificationShuffle(), stored.GetTutorialSlime(), stored.getbgm()));
    }

    [Fact]
    public void The_help_explains_a_topic_and_leads_back_to_the_settings()
    {
        using var game = TestGame.InTown();
        game.Tap("Setting1");
        game.Tap("Setting5");
        game.Tap("Help2");
        game.Tap("Help4");
        game.Run(6);
        Assert.True(game.Shows(game.Text("Help5")));
        game.PressBack();
        Assert.True(game.IsOpen(UI_TYPE.UI_SETTING));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_no_to_any_of_the_three_questions_keeps_the_save(int yeses)
    {
        using var game = TestGame.InTown(Rich);
        AgreeToDelete(game, yeses);
        game.Tap(game.Dialog.NoButton);
        Assert.False(game.HasDialog);
        Assert.Equal(777, game.Stored[SAVE_LONG_KIND.KIND_LONG_GOLD]);
    }

    [Fact]
    public void Three_yeses_start_a_clean_new_game()
    {
        using var game = TestGame.InTown(Rich);
        // Leaves item data in memory as well as in the save, so the empty message checked at the
        // end shows that deletion clears both.
        MakeSpecialItemParameterWindow.MemoryBeforeItemData();
        TreasureBoxManager.main.SettingGiveBockTreasure(CHARA_KIND.CHARA_HIME, 0);
        // The player id arrives only after a while. Without this wait oldPlayer could be the
        // unknown id, and the check of the ranking board would prove nothing.
        game.RunUntil(() => SaveLoad.MySystemData.getID() != WebApi.Unknown);
        var oldPlayer = SaveLoad.MySystemData.getID();
        AgreeToDelete(game, 3);
        game.Tap(game.Dialog.OkButton);
        game.RunUntil(() => game.IsOpen(UI_TYPE.UI_LANGUAGE), limitSeconds: 5);

        var stored = game.Stored;
        // Play time goes on counting in the new game, so it is set to its default before the whole
        // save is compared as text with a fresh one.
        stored[SAVE_LONG_KIND.KIND_LONG_PLAY_TIME] = new SaveSystemData()[SAVE_LONG_KIND.KIND_LONG_PLAY_TIME];
        Assert.Equal(SaveFormat.Write(new SaveSystemData()), SaveFormat.Write(stored));
        Assert.Equal(0, SaveLoad.MaterialData.GetShowGold());
        Assert.All(PlayerManager.main.getPlayers(), Assert.Null);
        Assert.Equal("", Markup.Strip(MakeSpecialItemParameterWindow.MakeSpecialItemParamaeter().Message));

        // This machine's ranking board no longer lists the player who was deleted.
        var board = RankingRows.Read(RankingRows.Parse(game.Host.Store.Get(LocalRankingBoard.StoreKey)!)!.Value)!;
        Assert.DoesNotContain(board, row => row.Id == oldPlayer);
    }

    /// <summary>
    /// With fewer than three yeses the next question is open on return; after three it is the final
    /// dialog with its OK button.
    /// </summary>
    private static void AgreeToDelete(TestGame game, int times)
    {
        game.Tap("Setting1");
        game.Tap("Setting8");
        for (var i = 0; i < times; i++)
        {
            game.Tap(game.Dialog.YesButton);
        }
    }
}
