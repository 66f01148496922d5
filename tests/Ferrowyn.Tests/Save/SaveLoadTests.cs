namespace Ferrowyn.Tests.Save;

public class SaveLoadTests
{
    private const string Key = "SSD_VELMORA";

    public static TheoryData<string> UnreadableSaves =>
    [
        "not Base64!",
        Convert.ToBase64String(SaveFormat.Write(new SaveSystemData())[..5000]),
        Convert.ToBase64String(NrbfWriter.WriteClass("Other", "SaveSystemData", [("name", "a stranger")])),
        Convert.ToBase64String(NrbfWriter.WriteClass("Other", "Invoice", [("total", 3)])),
        Convert.ToBase64String([.. SaveFormat.Write(new SaveSystemData())[..^2], 1, 11]),
    ];

    [Fact]
    public void A_new_game_has_its_starting_stock_and_is_not_written_until_saved()
    {
        using var game = TestGame.NewGame();
        var save = SaveLoad.MySystemData;

        Assert.Equal((10, 3L, 0L), (SaveLoad.GachaData.GetFreeGachaNum(), SaveLoad.MaterialData.GetSkillBock(0), SaveLoad.MaterialData.getGold()));
        Assert.Equal((100, 50, -1), (save.getbgm(), save.getse(), save.getID()));
        Assert.Equal([1, 0, 0, 0, 0, 1], Enumerable.Range(0, 6).Select(skill => SaveLoad.get_skill_Level(CHARA_KIND.CHARA_PICHAN, skill)));
        Assert.False(SaveLoad.HasSaveData());
    }

    [Fact]
    public void A_scene_load_keeps_unsaved_changes_and_a_new_run_only_the_saved_ones()
    {
        using var game = TestGame.NewGame();
        SaveLoad.MaterialData.addGold(500);
        SaveLoad.SetUserName("Pichan");
        SaveLoad.RankingData.SetTopRanking([new(1, "First", 2, 3, "045", 1)]);
        SaveLoad.SaveAll();
        SaveLoad.MaterialData.addGold(7);
        Assert.Equal(new(1, "First", 2, 3, "045", 1), Assert.Single(SaveLoad.RankingData.GetTopRanking()));

        Scene.Load(GameScene.Name);
        game.Step(2);
        Assert.Equal(507, SaveLoad.MaterialData.getGold());

        game.Restart();
        Assert.Equal((500L, "Pichan"), (SaveLoad.MaterialData.getGold(), SaveLoad.GetUserName()));
        Assert.Equal(Enumerable.Repeat<string?>(null, 30), SaveLoad.RankingData.GetTopRanking().Select(row => row.Name));
    }

    [Fact]
    public void Play_time_grows_by_whole_seconds()
    {
        using var game = TestGame.NewGame();
        for (var save = 0; save < 2; save++)
        {
            game.Clock.Advance(TimeSpan.FromSeconds(1.5));
            SaveLoad.SaveAll();
        }

        Assert.Equal(-1 + 2, SaveLoad.MySystemData[SAVE_LONG_KIND.KIND_LONG_PLAY_TIME]);
    }

    [Theory]
    [MemberData(nameof(UnreadableSaves), DisableDiscoveryEnumeration = true)]
    public void An_unreadable_save_is_kept_beside_earlier_ones_and_a_new_game_starts(string stored)
    {
        using var game = TestGame.NewGame();
        foreach (var text in new[] { "an earlier wreck", stored, stored })
        {
            Device.Store.Set(Key, text);
            Assert.Contains("unreadable", Assert.Single(game.ExpectErrors(game.Restart)));
        }

        SaveLoad.SaveAll();

        Assert.Equal(10, ASerialize.Load(Key).getSaveData(SAVE_KIND.KIND_FREE_GACHA_NUM));
        Assert.Equal(["an earlier wreck", stored, null], Enumerable.Range(1, 3).Select(number => Device.Store.Get($"{Key}_unreadable_{number}")));
    }

    [Fact]
    public void An_unreadable_save_that_could_not_be_copied_at_the_start_is_copied_before_the_next_write()
    {
        using var game = TestGame.NewGame();
        Device.Store.Set(Key, "a wreck");
        game.Host.Store.FailsWrites = true;
        Assert.Equal(2, game.ExpectErrors(game.Restart).Count);

        game.Host.Store.FailsWrites = false;
        SaveLoad.SaveAll();

        Assert.Equal("a wreck", Device.Store.Get($"{Key}_unreadable_1"));
        Assert.NotEqual("a wreck", Device.Store.Get(Key));
    }

    [Fact]
    public void A_failed_write_is_logged_and_the_game_goes_on()
    {
        using var game = TestGame.NewGame();
        SaveLoad.SaveAll();
        game.Host.Store.FailsWrites = true;
        SaveLoad.MaterialData.addGold(9);

        Assert.Contains("could not be saved", Assert.Single(game.ExpectErrors(SaveLoad.SaveAll)));
        Assert.Equal((0L, 9L), (ASerialize.Load(Key)[SAVE_LONG_KIND.KIND_LONG_GOLD], SaveLoad.MaterialData.getGold()));
    }

    [Fact]
    public void A_ranked_party_reads_as_three_jobs_whatever_the_service_sent()
    {
        using var game = TestGame.NewGame();

        Assert.Equal([CHARA_KIND.CHARA_BRAVER, CHARA_KIND.CHARA_SAMURAI, CHARA_KIND.CHARA_HIME], SaveLoad_Ranking.ConvertRankingPartyTextToIdList("045"));
        var errors = game.ExpectErrors(() =>
            Assert.Equal([CHARA_KIND.CHARA_SAMURAI, CHARA_KIND.CHARA_BRAVER, CHARA_KIND.CHARA_BRAVER], SaveLoad_Ranking.ConvertRankingPartyTextToIdList("49")));
        Assert.Equal(2, errors.Count);
    }
}
