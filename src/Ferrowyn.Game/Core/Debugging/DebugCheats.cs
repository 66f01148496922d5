/*
 * Supplies the debug menu with captions and actions that change the save directly. All builds the
 * list, and nothing happens until an entry's action is called. Entries wrapped in Saved write the
 * save after their change; the others leave that to their own method, if it saves at all. The
 * stage cheats write straight into the level arrays of the save, while the character cheats go
 * through charaMax, which saves and loads the game scene again.
 */
namespace Ferrowyn.Game.Core;

/// <summary>What the debug menu's buttons do to the save, in the order of the column.</summary>
public static class DebugCheats
{
    public static IEnumerable<(string Caption, Action Press)> All =>
    [
        ("データリセット", Saved(ResetData)),
        ("カギゲット", GiveSkillBooks),
        ("ボス発生", RaiseBoss),
        ("全スキル習得", Saved(() => SaveLoad.get_player_Id_List().ForEach(charaMax))),
        ("全ステーじクリア", Saved(() => AddToAll(BestLevels, 20))),
        ("全ステーじ+10Lv", Saved(() => AddToAll(Levels, 10))),
        ("VSドラモスまで", Saved(SkipToDarkKing)),
        ("VSアシュラムクロまで", Saved(SkipToSkeleton)),
        ("Pushテスト10秒", () => Device.Notifications.Schedule("Title", "Message", seconds: 10)),
        ("勇者テスト", () => charaTest(CHARA_KIND.CHARA_BRAVER)),
        ("テスト", () => charaTest(CHARA_KIND.CHARA_SAMURAI)),
        ("どうぐゲット", Saved(GiveEveryItem)),
        ("どうぐ破棄", Saved(() => Save.InitSpecialItemList())),
        ("SPクエストリセット", Saved(() => Game.stageDataSaveLoad.ShuffleRandomStage(first: false))),
        ("クリア数＋１０００", Saved(() => Game.stageDataSaveLoad.AddClearStageNum(1000))),
        ("Lvアップ", Saved(AllLevelUp)),
        ("クリスタルゲット", Saved(() => GiveCrystals(2000))),
        ("時間りせっと", Saved(() => Save[SAVE_LONG_KIND.KIND_LONG_GACHA_TIMER] = Save[SAVE_LONG_KIND.KIND_LONG_MOVIE_SHOW_TIMER] = 0)),
        ("スライムキング上位出現", Saved(() => (BestLevels[150], BestLevels[220]) = (15, 1))),
        ("ブロス出現", Saved(() => (BestLevels[154], BestLevels[206]) = (16, 1))),
        ("チュートリアルクリア", Saved(() => SaveLoad.SetTutorialFirstHelp(TutorialStep.Done))),
        ("ランキングダミーデータ作成", () => Game.StartTestAddRanking()),
    ];

    private static GameManager Game => GameManager.getInstance();

    private static SaveSystemData Save => SaveLoad.MySystemData;

    /// <summary>
    /// The save's own array, so writing to an element changes the save; the same goes for
    /// BestLevels.
    /// </summary>
    private static int[] Levels => Save.save_stage_level;

    private static int[] BestLevels => Save.save_stage_levelMemory;

    /// <summary>
    /// Joins two delegates that run in order, the change and then the save. If the change throws,
    /// nothing is saved.
    /// </summary>
    private static Action Saved(Action change) => change + SaveLoad.SaveAll;

    /// <summary>
    /// Takes a span so that one method serves a whole array or a slice of it; the ref loop variable
    /// writes back into the array.
    /// </summary>
    private static void AddToAll(Span<int> levels, int amount)
    {
        foreach (ref var level in levels)
        {
            level += amount;
        }
    }

    private static void ResetData()
    {
        SaveLoad._InitializeSaveData();
        RankingIds.Forget();
        Scene.Load(GameScene.Name);
    }

    private static void GiveSkillBooks()
    {
        for (var kind = 0; kind < SaveLoadMaterial.SkillBookKinds; kind++)
        {
            SaveLoad.MaterialData.AddSkillBock(kind, 10);
        }
    }

    private static void RaiseBoss()
    {
        SaveLoad.AddStoryProgress();
        // The pattern both rejects NoStage and names the result. The save is written only when a
        // raid was found.
        if (StageDataBaseManager.main.GetNewRaidStage() is not StageDataBaseManager.NoStage and var raid)
        {
            SaveLoad.addBossStage(raid);
            SaveLoad.SaveAll();
        }
    }

    private static void SkipToDarkKing()
    {
        // The end of a range is exclusive, so this raises stages 200 to 203; 204 and 205 are set
        // to exactly 1 below.
        AddToAll(BestLevels.AsSpan(200..204), 1);
        BestLevels[204] = BestLevels[205] = Levels[204] = Levels[205] = 1;
        BestLevels[9] += 10;
    }

    private static void SkipToSkeleton()
    {
        // Raises 200 to 202 only, one stage fewer than SkipToDarkKing, and 203 is then set to 1.
        AddToAll(BestLevels.AsSpan(200..203), 1);
        BestLevels[203] = Levels[203] = 1;
        // Takes back the records of 204 and 205, which an earlier SkipToDarkKing may have set.
        BestLevels[204] = BestLevels[205] = 0;
        BestLevels[7] += 10;
    }

    private static void GiveEveryItem()
    {
        foreach (var item in Game.specialItemDataBase.itemDatas)
        {
            Save.AddSpecialItem(item.id, GameConst.SPECIAL_ITEM_LEVELUP);
        }
    }

    private static void GiveCrystals(int amount)
    {
        SaveLoad.MaterialData.AddCristal(amount);
        // Only the effect; the line above has already added the crystals.
        ItemManager.main.createItem(Vector3.Zero, amount, ItemMove.ITEM_TYPE.CRISTAL);
    }

    private static void AllLevelUp() => SaveLoad.get_player_Id_List().ForEach(kind => Game.charaStatusSaveData.Add_player_Exps(kind, 1_110_050_000));

    private static void charaTest(CHARA_KIND kind)
    {
        for (var slot = 0; slot < GameConst.PARTY_PLAYER_MAX; slot++)
        {
            // The character stands alone in slot 0 and the other slots are emptied.
            SaveLoad.set_party_List(slot, slot == 0 ? kind : CHARA_KIND.NONE);
        }

        // Also saves and reloads the scene, so the party set above is stored without a Saved
        // wrapper.
        charaMax(kind);
    }

    /// <summary>
    /// Raises every skill slot of one character by a level and a full step of awakening points. The
    /// entry for all characters calls this once per character, so the save and the scene load are
    /// repeated each time.
    /// </summary>
    private static void charaMax(CHARA_KIND kind)
    {
        for (var skill = 0; skill < GameConst.MAX_SKILLNUM; skill++)
        {
            SaveLoad.add_skill_Levels(kind, skill);
            SaveLoad.AddSkillAwakeningPar(kind, skill, SaveLoad.SkillPointsPerStep);
        }

        SaveLoad.SaveAll();
        Scene.Load(GameScene.Name);
    }
}
