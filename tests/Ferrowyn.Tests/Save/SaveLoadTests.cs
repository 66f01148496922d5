/*
 * Checks the life of a save from a new game through SaveAll, a restart and the next load, above
 * all when the stored data is old, damaged or unreadable. The tests put text or bytes into the
 * device's store under Key, call game.Restart to load them, and then read the static SaveLoad
 * state and the logged errors. Two outcomes are kept apart: a save that cannot be read is copied
 * to a numbered key and a new game starts, while one with a few bad values is mended in place.
 * LoadDamaged and Played carry the tests of mending.
 */
using System.Formats.Nrbf;
using System.IO.Compression;
using Ferrowyn.Tests.Engine;

namespace Ferrowyn.Tests.Save;

public class SaveLoadTests
{
    /// <summary>
    /// The game stores its save under this key, and copies of unreadable saves go beside it as
    /// SSD_VELMORA_unreadable_1, _2 and so on.
    /// </summary>
    private const string Key = "SSD_VELMORA";

    /// <summary>A save as the previous version wrote it, with a checksum in its library name: the stored text, gzipped.</summary>
    private const string EarlierSave =
        "H4sIAAAAAAACA+2cbU/aUBiGiyhtASlvvuum343ZXFzit2EmCYlTI2ZfloU0ckKIfSFtxfFH9gP3R9y5SzG1uo1sbgnrfYVz0/P09Dzt4eHkaThUySiKcifB"
        + "OyjOSdlsCs9zb0fOXvvGbh41jw+bB6/fNhqHB8evDhbQtNQ2h6I98gNhvzcDcxumC9O57ju9zqU76LS65Xj11LRFJW5oX7meWIlbjswgsMS5eyu8By3PTS8Y"
        + "PegM2/dNGp5743Slv1rCApf1hC30up4wxhwn24e+kx2jqg5Nz++7TtmXw9DxA7MnOpYYCms5afggbNcbVWPmc8scnd7YpdB0Yfa7bZjLUdXpunZoCPeHW5d9"
        + "W3iLA3mY8Don6NQvRLXjLwO/6F/3LSvaUR5XQtf+2VB4taRBXlN+gOvqnPT9oOIPxFXftFryg2x1YanHLGGfMFZjRtkBTAWcHz77j6Y178jBztl+T24bMfuJ"
        + "6/TUnHr/UtSIbDYbvmdyqh6hheiabozDaq/lBG/2P+1+/lV9fBzCVs9C5iELkBxEhWgQHZKHFCBFyCKkFMW+bkDKkAqkCqlB6pAlyDJkBbIKWYOsQzYgm5At"
        + "yAspuZdStDOru40x0fEl0XekGDhPNNCVlFGZj648/1OMhbQOkJFLbWio04WGltrQ0FMbGvnpQqOQ2tAopjY0FqcLjVJqQwM5za5M2TWk7SwsLCyzUIwyZy4W"
        + "FpaZm7kqk5lLIYSQWblbrEZTmPYVtVpk1ox6NKPpHCNCCCGEkGfOwJaiXyoe3TsW/9UZLKf1txIV6zrm5qLLXwsz38wT7TLP7Jc+6ONv+CCEEEIISVUuv/o4"
        + "l+eoEEIIIYQQMgO5/BpzeUIIIYQQQmYRAw9LyU4yeDwOBM/6MDYm686xy9ic1JDzG1uT2j5quAXoJu8A8AQj5TdWXDwFOt+foh2e1FFI2PJP+Mz8wcqOWVoR"
        + "UtmWUv/BX/GNnWhk9buI5OHvvo0vNjuluwZXy5D/kMJ3hzOAaJNNAAA=";

    /// <summary>
    /// Each row fails at a different stage: text that is no Base64, a stream cut after 5000 bytes,
    /// the right class name with nearly all members absent, and a class that is no save at all.
    /// </summary>
    public static TheoryData<string> UnreadableSaves =>
    [
        "not Base64!",
        Convert.ToBase64String(SaveFormat.Write(new SaveSystemData())[..5000]),
        Convert.ToBase64String(NrbfWriter.WriteClass("Other", "SaveSystemData", [("name", "a stranger")])),
        Convert.ToBase64String(NrbfWriter.WriteClass("Other", "Invoice", [("total", 3)])),
    ];

    [Fact]
    public void A_new_game_has_its_starting_stock_and_is_not_written_until_saved()
    {
        using var game = TestGame.NewGame();
        var save = SaveLoad.MySystemData;

        Assert.Equal((10, 3L, 0L), (SaveLoad.GachaData.GetFreeGachaNum(), SaveLoad.MaterialData.GetSkillBock(0), SaveLoad.MaterialData.getGold()));
        // The id of -1 means that this player has none yet.
        Assert.Equal((100, 50, -1), (save.getbgm(), save.getse(), save.getID()));
        // Only the first and the last of the six skills are known at the start.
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
        // These 7 are added after the save, so they tell the two kinds of load apart: 507 after a
        // change of scene, 500 after a restart.
        SaveLoad.MaterialData.addGold(7);
        Assert.Equal(new(1, "First", 2, 3, "045", 1), Assert.Single(SaveLoad.RankingData.GetTopRanking()));

        Scene.Load(GameScene.Name);
        game.Step(2);
        Assert.Equal(507, SaveLoad.MaterialData.getGold());

        game.Restart();
        Assert.Equal((500L, "Pichan"), (SaveLoad.MaterialData.getGold(), SaveLoad.GetUserName()));
        // The top list was set before SaveAll and still comes back as 30 rows without names, so
        // ranking rows do not outlive a run.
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

        // The counter starts at -1. Each save turns 1.5 seconds into 1 and the halves are not
        // carried over, so two saves add 2 and not 3.
        Assert.Equal(-1 + 2, SaveLoad.MySystemData[SAVE_LONG_KIND.KIND_LONG_PLAY_TIME]);
    }

    [Theory]
    [MemberData(nameof(UnreadableSaves), DisableDiscoveryEnumeration = true)]
    public void An_unreadable_save_is_kept_beside_earlier_ones_and_a_new_game_starts(string stored)
    {
        using var game = TestGame.NewGame();
        // The first text takes number 1, so the row under test has to find the next free number.
        // Storing it twice checks that the same wreck is not copied again.
        foreach (var text in new[] { "an earlier wreck", stored, stored })
        {
            Device.Store.Set(Key, text);
            Assert.Contains("unreadable", Assert.Single(game.ExpectErrors(game.Restart)));
        }

        // The new game replaces the wreck under the main key only now, which is why the copies
        // have to exist by this point.
        SaveLoad.SaveAll();

        Assert.Equal(10, ASerialize.Load(Key).getSaveData(SAVE_KIND.KIND_FREE_GACHA_NUM));
        // Three unreadable loads leave two copies, and number 3 stays empty because the last wreck
        // equals the second.
        Assert.Equal(["an earlier wreck", stored, null], Enumerable.Range(1, 3).Select(number => Device.Store.Get($"{Key}_unreadable_{number}")));
    }

    [Fact]
    public void A_save_of_the_previous_version_loads_and_so_does_one_that_another_tool_edited()
    {
        using var game = TestGame.NewGame();
        var written = Unpack(EarlierSave);
        Assert.Matches("^Ferrowyn.Sum[0-9A-F]{16}$", LibraryOf(written));

        // Another tool changes the gold and keeps the library name, checksum and all.
        var gold = written.AsSpan().IndexOf(BitConverter.GetBytes(123456L));
        // The first and the last match are the same, so these eight bytes occur once and the edit
        // below can hit nothing but the gold.
        Assert.Equal(gold, written.AsSpan().LastIndexOf(BitConverter.GetBytes(123456L)));
        // This is a copy, because the untouched stream is still loaded in the first round.
        byte[] edited = [.. written];
        BitConverter.GetBytes(654321L).CopyTo(edited, gold);

        foreach (var (stored, expectedGold) in new[] { (written, 123456L), (edited, 654321L) })
        {
            Device.Store.Set(Key, Convert.ToBase64String(stored));
            game.Restart();

            Assert.Equal((expectedGold, 321L), (SaveLoad.MaterialData.getGold(), SaveLoad.MaterialData.GetCristal()));
            Assert.Equal(("Old save", LANGUAGE_TYPE.ENG, 12), (SaveLoad.GetUserName(), SaveLoad.MySystemData.GetLanguage(), SaveLoad.MySystemData.player_Levels[4]));
            Assert.Equal([CHARA_KIND.CHARA_BRAVER, CHARA_KIND.CHARA_SAMURAI, CHARA_KIND.CHARA_HIME], SaveLoad.Get_Party_ListAll());
            Assert.Equal(new(3, 2, 50), SaveLoad.MySystemData.GetSpecialItemToId(3));
            Assert.Equal([150], SaveLoad.getRaidStageList());
        }

        SaveLoad.SaveAll();
        var saved = Convert.FromBase64String(Device.Store.Get(Key)!);
        // The edited save was loaded last, so its gold is what gets written, now under the plain
        // library name.
        Assert.Equal(("Ferrowyn", 654321L), (LibraryOf(saved), SaveFormat.Read(saved)[SAVE_LONG_KIND.KIND_LONG_GOLD]));
        // An old or edited save counts as readable, so no copy may appear.
        Assert.Null(Device.Store.Get($"{Key}_unreadable_1"));
    }

    /// <summary>
    /// Each case damages one thing in a played save and names what the loader should make of it; an
    /// empty Mend means that the damage is undone completely. A party of 0, 7, 5 closes up to 0, 5,
    /// 100, where 100 is an empty place. A bad raid stage is dropped from its list, but a bad
    /// training stage turns into 0, because its place in the list counts. A ranking column that
    /// does not have 30 entries goes back to its new-game content.
    /// </summary>
    [Fact]
    public void A_value_that_the_game_cannot_use_goes_back_to_its_new_game_value_and_the_rest_loads()
    {
        (string Member, Action<SaveSystemData> Damage, Action<SaveSystemData> Mend)[] cases =
        [
            ("KIND_SETTING_LANGUAGE", save => save[SAVE_KIND.KIND_SETTING_LANGUAGE] = 4, save => save.SetLanguage(LANGUAGE_TYPE.ENG)),
            ("KIND_SETTING_LANGUAGE", save => save[SAVE_KIND.KIND_SETTING_LANGUAGE] = -1, save => save.SetLanguage(LANGUAGE_TYPE.ENG)),
            ("party_List", save => save.party_List[1] = CHARA_KIND.CHARA_MAX, save => Party(save, CHARA_KIND.CHARA_BRAVER, CHARA_KIND.CHARA_HIME, CHARA_KIND.NONE)),
            ("party_List", save => save.party_List[0] = CHARA_KIND.CHARA_RANDOM, save => Party(save, CHARA_KIND.CHARA_SAMURAI, CHARA_KIND.CHARA_HIME, CHARA_KIND.NONE)),
            ("party_List", save => save.party_List.RemoveAt(1), save => Party(save, CHARA_KIND.CHARA_BRAVER, CHARA_KIND.CHARA_HIME, CHARA_KIND.NONE)),
            ("party_List", save => save.party_List.Add(CHARA_KIND.CHARA_MAHOU), save => { }),
            ("special items", save => save.specialItemParList.Add(1), save => { }),
            ("special items", save => save.specialItemIdList.RemoveAt(2), save =>
            {
                // With the third id gone, the third level and the third share belong to no item,
                // so all three lists lose that entry and stay equally long.
                save.specialItemIdList.RemoveAt(2);
                save.specialItemLevelList.RemoveAt(2);
                save.specialItemParList.RemoveAt(2);
            }),
            ("save_RaidStage", save => save.save_RaidStage.Insert(1, 300), save => { }),
            ("save_RandomStage", save => save.save_RandomStage.Add(-1), save => save.save_RandomStage.Add(0)),
            ("save_RaidStage", save => save.save_RaidStage.Add(299), save => { }),
            ("save_RandomStage", save => save.save_RandomStage.Insert(0, 11), save => save.save_RandomStage.Insert(0, 0)),
            ("Ranking_Top_Id", save => save.Ranking_Top_Id = [.. Enumerable.Repeat(5L, 29)], save => save.Ranking_Top_Id = new long[30]),
            ("Ranking_Around_Name", save => save.Ranking_Around_Name = [.. Enumerable.Repeat("Slime", 31)], save => { }),
        ];

        using var game = TestGame.NewGame();
        // One damage must give exactly one line, and it has to name the member at fault.
        Assert.All(cases, @case => Assert.StartsWith($"The save's {@case.Member} ", Assert.Single(LoadDamaged(game, @case.Damage, @case.Mend))));
        Assert.Null(Device.Store.Get($"{Key}_unreadable_1"));
    }

    /// <summary>
    /// Here the wording of the log line is checked along with the result. When no job is left in
    /// the party, the outcome depends on the story: once the party has been handed out, the Hero
    /// takes the first place, but before the first selection an empty party is normal and stays
    /// empty. A case without a Line must log nothing.
    /// </summary>
    [Fact]
    public void A_mended_save_leaves_the_player_a_way_on()
    {
        const string Rest = "; the rest of the save loads as it is.";
        // The numbers are the stored values of CHARA_BRAVER and of two empty places.
        const string HeroTakesOver = "though the story has handed out the party, so the Hero takes the first place: 0, 100, 100" + Rest;
        // Like CHARA_MAX, which is stored as 7, this value stands for no job. NONE is 100 and
        // marks an empty place.
        const CHARA_KIND Unknown = (CHARA_KIND)99;
        (Action<SaveSystemData> Damage, Action<SaveSystemData> Mend, string? Line)[] cases =
        [
            (save => Party(save, CHARA_KIND.CHARA_MAX, Unknown, CHARA_KIND.CHARA_MAX), save => Party(save, CHARA_KIND.CHARA_BRAVER, CHARA_KIND.NONE, CHARA_KIND.NONE),
                "The save's party_List is 7, 99, 7, with no job among them " + HeroTakesOver),
            (save => Party(save, CHARA_KIND.CHARA_MAX, CHARA_KIND.CHARA_MAX, CHARA_KIND.CHARA_MAX), save => Party(save, CHARA_KIND.CHARA_BRAVER, CHARA_KIND.NONE, CHARA_KIND.NONE),
                "The save's party_List is 7, 7, 7, with no job among them " + HeroTakesOver),
            (save => Party(save, CHARA_KIND.NONE, CHARA_KIND.NONE, CHARA_KIND.NONE), save => Party(save, CHARA_KIND.CHARA_BRAVER, CHARA_KIND.NONE, CHARA_KIND.NONE),
                "The save's party_List is 100, 100, 100, with no job " + HeroTakesOver),
            (save => Party(save, CHARA_KIND.CHARA_MAX, Unknown), save => Party(save, CHARA_KIND.CHARA_BRAVER, CHARA_KIND.NONE, CHARA_KIND.NONE),
                "The save's party_List is 7, 99, with no job among them " + HeroTakesOver),

            // Before the first party selection the party is empty, and that selection fills it.
            (save => BeforeTheParty(save, CHARA_KIND.CHARA_MAX, Unknown, CHARA_KIND.CHARA_MAX), save => BeforeTheParty(save, CHARA_KIND.NONE, CHARA_KIND.NONE, CHARA_KIND.NONE),
                "The save's party_List is 7, 99, 7, so it keeps only its jobs: 100, 100, 100" + Rest),
            (save => BeforeTheParty(save, CHARA_KIND.NONE, CHARA_KIND.NONE, CHARA_KIND.NONE), save => BeforeTheParty(save, CHARA_KIND.NONE, CHARA_KIND.NONE, CHARA_KIND.NONE), null),

            (save => save[SAVE_KIND.KIND_SETTING_LANGUAGE] = 99, save => save.SetLanguage(LANGUAGE_TYPE.CHINA),
                "The save's KIND_SETTING_LANGUAGE is 99, outside 0 to 3, so it is 2, the language of this system" + Rest),

            (save => save.save_RandomStage[1] = 5000, save => { },
                "The save's save_RandomStage offers stage 5000 in place 1, outside 0 to 299, so that place is empty" + Rest),
            (save => Training(save, 100, 5000, 101), save => Training(save, 100, 0, 101),
                "The save's save_RandomStage offers stage 5000 in place 1, outside 0 to 299, so that place is empty" + Rest),
            (save => Training(save, 150, 100, 0, 101), save => Training(save, 0, 100, 0, 101),
                "The save's save_RandomStage offers stage 150 in place 0, which is no training quest, so that place is empty" + Rest),
            (save => Training(save, 100, 1, 101), save => Training(save, 100, 0, 101),
                "The save's save_RandomStage offers stage 1 in place 1, which is no training quest, so that place is empty" + Rest),
            (save => save.save_RaidStage.Insert(1, 100), save => { },
                "The save's save_RaidStage offers stage 100, which is no raid quest, so that offer is dropped" + Rest),
        ];

        // The system speaks Chinese, and the saves Korean.
        using var game = TestGame.Launch(new HeadlessHost { SystemLanguage = "zh" });
        // The whole list of lines is compared, so a second message for the same damage would fail
        // the case.
        Assert.All(cases, @case => Assert.Equal(@case.Line is null ? [] : [@case.Line], LoadDamaged(game, @case.Damage, @case.Mend)));
        Assert.Null(Device.Store.Get($"{Key}_unreadable_1"));

        // Sets the story back to the first party selection, the point at which the loader accepts
        // a party with nobody in it.
        static void BeforeTheParty(SaveSystemData save, params CHARA_KIND[] party)
        {
            save[SAVE_KIND.KIND_STORY_PROGRESS] = (int)SaveStoryTool.STORY_PROGRESS.FIRST_PARTY_SETTING;
            save[SAVE_KIND.KIND_TUTORIAL] = 0;
            Party(save, party);
        }

        // Replaces the whole list, since the position of each stage matters: 0 is an empty place,
        // 100 and 101 are training quests, and 150 is a raid quest and may not stand here.
        static void Training(SaveSystemData save, params int[] places)
        {
            save.save_RandomStage.Clear();
            save.save_RandomStage.AddRange(places);
        }
    }

    [Fact]
    public void The_copy_of_an_unreadable_save_holds_its_very_bytes()
    {
        var random = new byte[20_000];
        new Random(19).NextBytes(random);
        // Neither 0xFF nor 0xFE can occur in UTF-8, so decoding turns both into the same
        // replacement character.
        random[0] = 0xFF;

        // The second differs from the first in one byte that no text can hold, so the two read as the same text.
        byte[][] wrecks = [random, [0xFE, .. random[1..]], [.. Enumerable.Range(0, 20_000).Select(number => (byte)number)]];
        // Disposal runs backwards, so the game and the store are finished with the folder before
        // it is removed.
        using var folder = new TemporaryFolder();
        using var store = new FileStore(folder.Path);
        using var game = TestGame.Launch(new HeadlessHost { OtherStore = store });
        // The first wreck returns at the end, when two other copies have followed its own, so
        // comparing with the latest copy alone would not be enough to recognise it.
        foreach (var wreck in (byte[][])[.. wrecks, random])
        {
            // The bytes go straight into the store's file, because a text passed to the store
            // could not carry them.
            File.WriteAllBytes(Path.Combine(folder.Path, Key + ".txt"), wreck);
            Assert.Contains("unreadable", Assert.Single(game.ExpectErrors(game.Restart)));
        }

        SaveLoad.SaveAll();

        Assert.Equal(10, ASerialize.Load(Key).getSaveData(SAVE_KIND.KIND_FREE_GACHA_NUM));
        // The copies are numbered from 1 in the order in which the wrecks appeared.
        Assert.All(wrecks.Index(), copy => Assert.Equal(copy.Item, File.ReadAllBytes(Path.Combine(folder.Path, $"{Key}_unreadable_{copy.Index + 1}.txt"))));
        Assert.False(File.Exists(Path.Combine(folder.Path, $"{Key}_unreadable_4.txt")));
    }

    [Fact]
    public void An_unreadable_save_that_could_not_be_copied_at_the_start_is_copied_before_the_next_write()
    {
        using var game = TestGame.NewGame();
        Device.Store.Set(Key, "a wreck");
        game.Host.Store.FailsWrites = true;
        // There are two lines here, against one when the copy succeeds.
        Assert.Equal(2, game.ExpectErrors(game.Restart).Count);

        game.Host.Store.FailsWrites = false;
        // SaveAll has to copy the wreck before it writes the new save. The other way round, the
        // only record of the wreck would be overwritten.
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
        // The store still holds the last good save with its 0 gold, while the running game keeps
        // the 9, so a later save can still write them.
        Assert.Equal((0L, 9L), (ASerialize.Load(Key)[SAVE_LONG_KIND.KIND_LONG_GOLD], SaveLoad.MaterialData.getGold()));
    }

    [Fact]
    public void A_ranked_party_reads_as_three_jobs_whatever_the_service_sent()
    {
        using var game = TestGame.NewGame();

        // Each digit is a job: 0 is the Braver, 4 the Samurai and 5 the Hime.
        Assert.Equal([CHARA_KIND.CHARA_BRAVER, CHARA_KIND.CHARA_SAMURAI, CHARA_KIND.CHARA_HIME], SaveLoad_Ranking.ConvertRankingPartyTextToIdList("045"));
        var errors = game.ExpectErrors(() =>
            Assert.Equal([CHARA_KIND.CHARA_SAMURAI, CHARA_KIND.CHARA_BRAVER, CHARA_KIND.CHARA_BRAVER], SaveLoad_Ranking.ConvertRankingPartyTextToIdList("49")));
        // In "49" the 9 is no job and the third place is missing. Each falls back to the Braver
        // and logs an error of its own.
        Assert.Equal(2, errors.Count);
    }

    /// <summary>
    /// Undoes the Base64 and then the gzip, which leaves the raw stream. The game's store expects
    /// that stream as plain Base64, so the test encodes it again before storing it.
    /// </summary>
    private static byte[] Unpack(string packed)
    {
        using var unzip = new GZipStream(new MemoryStream(Convert.FromBase64String(packed)), CompressionMode.Decompress);
        using var bytes = new MemoryStream();
        unzip.CopyTo(bytes);
        return bytes.ToArray();
    }

    /// <summary>
    /// Uses the platform's decoder, because the library name is not part of the save that
    /// SaveFormat.Read returns.
    /// </summary>
    private static string? LibraryOf(byte[] stream) => NrbfDecoder.DecodeClassRecord(new MemoryStream(stream)).TypeName.AssemblyName?.FullName;

    /// <summary>Starts from a damaged save, checks that it loads as the mended one, and answers the lines logged.</summary>
    private static List<string> LoadDamaged(TestGame game, Action<SaveSystemData> damage, Action<SaveSystemData> mend)
    {
        var damaged = Played();
        damage(damaged);
        // Played is called a second time so that the two saves share no lists, and the damage
        // cannot leak into the expected one.
        var expected = Played();
        mend(expected);

        Device.Store.Set(Key, Convert.ToBase64String(SaveFormat.Write(damaged)));
        var lines = game.ExpectErrors(game.Restart);
        // Comparing the written bytes covers every stored member at once, so a loader that also
        // changed something undamaged would fail here.
        Assert.Equal(SaveFormat.Write(expected), SaveFormat.Write(SaveLoad.MySystemData));
        return lines;
    }

    /// <summary>A save some way into the game, with something in every list that the loader checks.</summary>
    private static SaveSystemData Played()
    {
        var save = new SaveSystemData { name = "Pichan" };
        // The story and tutorial values place this save after the first party selection, so an
        // empty party counts as damage.
        save[SAVE_KIND.KIND_STORY_PROGRESS] = 6;
        save[SAVE_KIND.KIND_TUTORIAL] = 11;
        save[SAVE_LONG_KIND.KIND_LONG_GOLD] = 777;
        save.SetLanguage(LANGUAGE_TYPE.KOREAN);
        save.SetFirstLanguage();
        Party(save, CHARA_KIND.CHARA_BRAVER, CHARA_KIND.CHARA_SAMURAI, CHARA_KIND.CHARA_HIME);
        save.AddSpecialItem(3, 250);
        save.AddSpecialItem(7, 10);
        // This third item sits at index 2, the entry that the special item cases remove.
        save.AddSpecialItem(12, 120);
        save.save_RaidStage.AddRange([150, 151]);
        // The 0 in the middle is an empty place that must survive loading, and a case that puts a
        // bad stage there expects it back.
        save.save_RandomStage.AddRange([100, 0, 101]);
        return save;
    }

    private static void Party(SaveSystemData save, params CHARA_KIND[] party)
    {
        // Clearing first lets a case pass fewer than three members and get a party that is really
        // too short.
        save.party_List.Clear();
        save.party_List.AddRange(party);
    }
}
