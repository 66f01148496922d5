/*
 * Reads the game's tables through the global managers of a new game and plays progress through
 * without fighting. GrantAll gives the player whatever a set of drop tables can yield, and IsOpen
 * asks whether a stage may then be played; together they show what can be reached. Entries joins
 * the chance drops and the fixed drops of a table, so both kinds are covered. The remaining tests
 * check ids, ranges, icons and texts row by row.
 */
using static Ferrowyn.Game.Data.SpecialItemBase;

namespace Ferrowyn.Tests.Content;

/// <summary>Checks that the stage, special-item and lottery tables make a campaign that can be played to its end.</summary>
public sealed class CampaignContentTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so treasures granted in one do not carry over to
    /// the next. Stages and Items read managers, so they are used only while this game exists.
    /// </summary>
    private readonly TestGame game = TestGame.NewGame();

    private static IReadOnlyList<StageDataBase> Stages => StageDataBaseManager.main.StageList;

    private static SpecialItemDataBase Items => GameManager.main.specialItemDataBase;

    private static IEnumerable<CsvLoadBase.DropData> Lotteries
    {
        get
        {
            // The table is loaded afresh on each access, and has to be loaded before its rows are
            // read.
            var table = new HomeDropMaster();
            table.Loadig();
            return table.GetPrivateHomeDrop();
        }
    }

    private static IEnumerable<TreasureBoxDataBase.TreasureData> AllDrops => Stages.Select(stage => stage.dropData).Concat(Lotteries).SelectMany(Entries);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_ids_that_the_code_relies_on_are_there_and_no_list_overflows()
    {
        Assert.Distinct(Stages.Select(stage => stage.stageId));
        Assert.All(Stages.CountBy(stage => stage.rank), list => Assert.InRange(list.Value, 1, GameConst.STAGE_MAX));
        // Ids 200 to 205 must belong to these bosses in this order. A missing stage gives null and
        // fails the comparison.
        Assert.Equal(
            [BOSS_TYPE.KingSlime, BOSS_TYPE.BossGolem, BOSS_TYPE.BossKuzira, BOSS_TYPE.BossMukuro, BOSS_TYPE.BossDarkKing, BOSS_TYPE.BossDragon],
            Enumerable.Range(200, 6).Select(id => StageDataBaseManager.main.GetStage(id)?.bossType));
        Assert.True(StageDataBaseManager.main.GetPlayOkStage(STAGE_RANK.RANDOM).Count >= GameConst.RANDOM_STAGE_NUM);
    }

    [Fact]
    public void Every_stage_can_be_opened()
    {
        GrantAll(Lotteries);

        // A boss stage is won only once; any other can be raised as far as one likes.
        for (var round = 0; round < Stages.Count; round++)
        {
            // The filter is evaluated as the loop goes, so a stage opened by an earlier one can
            // count in the same round. Even if each round opened just one stage, as many rounds as
            // stages are enough.
            foreach (var stage in Stages.Where(IsOpen))
            {
                SaveLoad.MySystemData.save_stage_levelMemory[stage.stageId] = stage.rank == STAGE_RANK.BOSS ? 2 : int.MaxValue;
                GrantAll([stage.dropData]);
            }
        }

        Assert.Empty(Stages.Where(stage => !IsOpen(stage)).Select(stage => stage.stageId));
    }

    [Fact]
    public void Every_treasure_and_every_skill_drops_where_one_can_come_back_for_it()
    {
        // Boss stages are left out because they are won only once, so a treasure found nowhere
        // else could be missed for good.
        GrantAll(Stages.Where(stage => stage.rank != STAGE_RANK.BOSS).Select(stage => stage.dropData).Concat(Lotteries));

        Assert.DoesNotContain(Items.itemDatas.Select(item => item.id), id => !Items.IsHaveItem(id));
        Assert.All(CharacterTemplates.Kinds, job => Assert.All(Enumerable.Range(0, GameConst.MAX_SKILLNUM), skill => Assert.True(SaveLoad.get_skill_Level(job, skill) > 0)));
    }

    [Fact]
    public void The_town_s_treasures_are_found_by_searching_houses_and_no_lottery_row_is_empty()
    {
        Assert.Equal(8, Lotteries.Count(row => Entries(row).Any()));

        // The first four rows alone must complete the PRIVATE place.
        GrantAll(Lotteries.Take(4));

        Assert.Equal(100, Items.GetItemPlacePercent(SPECIAL_ITEM_PLACE.PRIVATE));
    }

    [Fact]
    public void Every_stage_has_its_foes_and_every_foe_its_stage()
    {
        ENEMY_TYPE[] notKinds = [ENEMY_TYPE.NONE, ENEMY_TYPE.Boss, ENEMY_TYPE.Leader];

        Assert.All(Stages, stage =>
        {
            var hasBoss = stage.bossType != BOSS_TYPE.NONE;
            // Raid and boss stages must have a boss, and no other rank may.
            Assert.Equal(stage.rank is STAGE_RANK.RAID or STAGE_RANK.BOSS, hasBoss);
            Assert.True(hasBoss || (stage.enemyTypes.Count > 0 && stage.leaderTypes.Count > 0), stage.GetName());
            Assert.Equal(stage.bossType == BOSS_TYPE.BossDragon, stage.kind == STAGE_KIND.LAST_BATTLE);
            // Even at level 1, the boss's life after the stage's adjustment must be at least 100.
            Assert.True(!hasBoss || EnemyManager.AddLifeStageVal(stage, BossManager.GetBaseBossLife(1)) >= 100, stage.GetName());

            // A kind without a damage share of its own could inherit a chest's, and lose one point a hit.
            var kinds = stage.enemyTypes.ConvertAll(EnemyKind.Of);
            Assert.False(kinds.Exists(kind => kind.IsTreasure) && kinds.Exists(kind => kind.ExtraDamage is null), stage.GetName());
        });
        // Except keeps the enum's order, so notKinds must be listed in that order. A foe that no
        // stage uses fails here, and so does a stage that uses one of these three.
        Assert.Equal(notKinds, Enum.GetValues<ENEMY_TYPE>().Except(Stages.SelectMany(stage => stage.enemyTypes.Concat(stage.leaderTypes))));
        // NONE is covered too, by the stages without a boss.
        Assert.Empty(Enum.GetValues<BOSS_TYPE>().Except(Stages.Select(stage => stage.bossType)));
    }

    [Fact]
    public void Every_drop_names_something_that_can_be_granted()
    {
        // The valid range of itemId depends on the kind: a book kind, a skill slot or the id of an
        // existing treasure. A kind not listed here fails.
        Assert.All(AllDrops, drop => Assert.True(drop.itemKind switch
        {
            ITEM_KIND.ITEM_GOLD or ITEM_KIND.ITEM_CRISTAL => drop.itemVal > 0,
            ITEM_KIND.ITEM_KEY => drop is { itemId: >= 0 and < SaveLoadMaterial.SkillBookKinds, itemVal: > 0 },
            ITEM_KIND.ITEM_SKILL => drop is { itemId: >= 0 and < GameConst.MAX_SKILLNUM, charaKind: < CHARA_KIND.CHARA_MAX or CHARA_KIND.CHARA_RANDOM },
            ITEM_KIND.ITEM_SPECIAL => Items.GetItemData(drop.itemId) is not null,
            _ => false,
        }));
    }

    [Fact]
    public void Every_place_has_its_treasures_and_each_does_something()
    {
        Assert.Distinct(Items.itemDatas.Select(item => item.id));
        // The last enum value is left out of the count; each other place needs 5 to 15 treasures.
        Assert.All(Enum.GetValues<SPECIAL_ITEM_PLACE>()[..^1], place => Assert.InRange(Items.GetItemDataToPlace(place).Count, 5, 15));
        Assert.Distinct(Items.itemDatas.Select(item => item.itemIcon));
        Assert.All(Items.itemDatas, item =>
        {
            Assert.InRange(item.Rank, 0, 5);
            Assert.True(item.power > 0);
            Assert.NotEqual(SPECIAL_ITEM_TYPE.CRITICAL_UP, item.specialItemType);
            Assert.True(item.charaKind is < CHARA_KIND.CHARA_MAX or CHARA_KIND.NONE);
            // Each description, in each language, must contain the marker that replaceText names.
            Assert.All(item.details, text => Assert.Contains(SpecialItemDataBase.replaceText, text));
        });
    }

    [Fact]
    public void Every_icon_of_the_tables_is_drawn()
    {
        var jobIcons = SkillStatusFixingManager.main.SkillDatas.Select(job => job.charaIcon);

        Assert.All([.. Items.itemDatas.Select(item => item.itemIcon), .. ItemPlaceNamePict, .. jobIcons], icon => Assert.NotNull(Assets.Picture(icon)));
    }

    [Fact]
    public void Every_text_of_the_tables_is_there_in_four_languages_with_its_glyphs()
    {
        var texts = Stages.SelectMany(stage => new[] { stage.stageName, stage.detail })
            .Concat(Items.itemDatas.SelectMany(item => new[] { item.name, item.details }));

        // The position of a text is cast to TextLanguage, so the translations must stand in the
        // order of that enum.
        Assert.All(texts, translations => Assert.All(translations, (text, language) =>
        {
            Assert.NotEmpty(text);
            Assert.Empty(Fonts.MissingFrom(text, (TextLanguage)language));
        }));
        // The first language is left out of this comparison; the other three must differ from one
        // another.
        Assert.All(texts, translations => Assert.Distinct(translations.Skip(1)));
    }

    private static bool IsOpen(StageDataBase stage) =>
        StageDataBaseManager.main.IsPlayOkStage(stage.stageId, charaCheck: false) == StageDataBaseManager.StageCheckResult.OK;

    /// <summary>Gives the player every treasure and skill that the tables can yield.</summary>
    private static void GrantAll(IEnumerable<CsvLoadBase.DropData> tables)
    {
        // An entry with a chance of zero is not counted as something the player can get.
        foreach (var drop in tables.SelectMany(Entries).Where(drop => drop is { itemPar: > 0, itemKind: ITEM_KIND.ITEM_SPECIAL or ITEM_KIND.ITEM_SKILL }))
        {
            // CHARA_RANDOM stands for any job, so the drop is granted once to each of them.
            var jobs = drop.charaKind == CHARA_KIND.CHARA_RANDOM ? CharacterTemplates.Kinds : [drop.charaKind];
            foreach (var job in jobs)
            {
                // The with expression changes a copy, so the table's own entry keeps its job.
                TreasureBoxManager.main.GiveItemAndMakeResultMsg(drop with { charaKind = job });
            }
        }
    }

    private static IEnumerable<TreasureBoxDataBase.TreasureData> Entries(CsvLoadBase.DropData drops) =>
        drops.TreasureDataList.Concat(drops.fixednessTreasureDataList);
}
