/*
 * Tests the rules that open, level, rank and shuffle stages, on small tables instead of the real
 * one. Row writes a stage with harmless defaults, UseTable puts a manager built from such rows
 * into the running game, and Win plays a stage by raising its level. Progress reads the game's
 * stage progress, which lives in the save, so each test starts a new game before it calls any of
 * them.
 */
using static Ferrowyn.Game.Data.StageDataBaseManager;

namespace Ferrowyn.Tests.Data;

public class StageRulesTests
{
    private static StageDataSaveLoad Progress => GameManager.main.stageDataSaveLoad;

    [Fact]
    public void The_enemy_mix_parts_leaders_from_the_rest_and_skips_a_bad_pair()
    {
        using var game = TestGame.NewGame();

        // The mix is a list of type and weight pairs. Cake is no enemy type and x is no number, so
        // neither pair enters a list, and the last Bat has no weight to go with it. Snake is a
        // leader and lands apart from Slime1.
        var errors = game.ExpectErrors(() => UseTable(Row(1, mix: "Slime1/1/Cake/2/Snake/0.5/Bat/x/Bat")));

        var stage = StageDataBaseManager.main.StageList[0];
        Assert.Equal([(ENEMY_TYPE.Slime1, 1f)], stage.enemyTypes.Zip(stage.enemyPars));
        Assert.Equal([(ENEMY_TYPE.Snake, 0.5f)], stage.leaderTypes.Zip(stage.leaderPars));
        Assert.Equal(["this.stageName一", "this.stageName一"], errors);
    }

    [Fact]
    public void A_locked_stage_reports_its_level_rule_then_its_items_then_its_job()
    {
        using var game = TestGame.NewGame();
        var stages = UseTable(Row(1), Row(2, rule: "1,3", items: "0,1", job: "CHARA_HIME"));
        Assert.Equal(StageCheckResult.NOT_STAGE, stages.IsPlayOkStage(2, charaCheck: true));

        // A stage starts at level 1, so two levels bring stage 1 to the 3 that the rule "1,3" asks
        // for. Each step here removes one obstacle and uncovers the next.
        Win(1, levels: 2);
        Assert.Equal(StageCheckResult.NOT_ITEM, stages.IsPlayOkStage(2, charaCheck: true));

        SaveLoad.MySystemData.AddSpecialItem(1, 100);
        Assert.Equal(StageCheckResult.NOT_CHARA, stages.IsPlayOkStage(2, charaCheck: true));
        Assert.Equal(StageCheckResult.OK, stages.IsPlayOkStage(2, charaCheck: false));

        SaveLoad.set_party_List(1, CHARA_KIND.CHARA_HIME);
        Assert.Equal(StageCheckResult.OK, stages.IsPlayOkStage(2, charaCheck: true));
    }

    [Fact]
    public void Only_a_new_best_level_counts_and_opens_stages()
    {
        using var game = TestGame.NewGame();
        var stages = UseTable(Row(1), Row(2, rule: "1,7"), Row(3, rule: "1,8"), Row(4, rule: "2,8"));
        // Six levels lead from 1 to 7, the best so far. After the reset, four more reach 5 and set
        // no record; another three reach 8, which beats 7 by one. Of the rules, "1,8" alone is
        // newly met, as "1,7" was met before and "2,8" looks at another stage.
        Assert.Equal(6, Win(1, levels: 6));
        Progress.ResetStage(1, isFree: false);

        Assert.Equal(0, Win(1, levels: 4));
        Assert.Equal(1, Win(1, levels: 3));
        Assert.Equal(3, Assert.Single(stages.CalculationStageLevelToOpenStage(1, 7, 8)).stageId);
    }

    [Theory]
    [InlineData("NORMAL", "NONE", 9, 11, 2240)]
    [InlineData("RANDOM", "NONE", 10, 17, 2466)]
    [InlineData("RAID", "BossGolem", 10, 17, 11_550)]
    [InlineData("BOSS", "KingMetal", 10, 10, 1_155_000)]
    public void Enemy_level_and_battle_power_follow_the_rank(string rank, string boss, int level, int enemyLevel, long power)
    {
        using var game = TestGame.NewGame();
        var stage = UseTable(Row(1, rank, boss: boss)).StageList[0];
        // Climbs from level 1 to the level under test and leaves stage 1 as the current stage,
        // which GetNowStageLevelToStageTypeVal reads.
        Win(1, level - 1);

        Assert.Equal((enemyLevel, power), (Progress.GetNowStageLevelToStageTypeVal(), StageCalculate.CalcStageBattlePower(level, stage)));
    }

    [Fact]
    public void A_training_period_runs_three_hours_from_its_first_win()
    {
        using var game = TestGame.NewGame();
        UseTable(Row(100, "RANDOM"));
        for (var hour = 0; hour < 3; hour++)
        {
            // The check runs before each win and must leave the period alone while it lasts. If a
            // later win restarted the three hours, the plays would not be back at 0 after the
            // loop.
            Progress.CheckStageReset();
            Win(100);
            Progress.AddStagePlayNum();
            game.Clock.Advance(TimeSpan.FromHours(1));
        }

        Assert.False(Progress.IsPlayRandomStage(100));
        Progress.CheckStageReset();
        Assert.Equal((0, ""), (Progress.GetStagePlayNum(100), Progress.GetStageTimeSpanMsg(100)));
    }

    [Fact]
    public void A_shuffle_deals_stages_that_suit_the_party_and_were_not_on_offer()
    {
        using var game = TestGame.NewGame();
        // Stages 100 to 105 suit anybody; the other six want a job the party lacks. Two deals of
        // three must therefore use up exactly the first six. The first deal leaves the special
        // shuffle available, and the second spends it.
        UseTable([.. Enumerable.Range(100, 12).Select(id => Row(id, "RANDOM", job: id < 106 ? "NONE" : "CHARA_HIME"))]);

        Progress.ShuffleRandomStage(first: true);
        int[] first = [.. Progress.GetRandomStage()];
        Assert.True(SaveLoad.IsOK_ResetSpecialShuffle());
        Progress.ShuffleRandomStage(first: false);

        Assert.Equal(Enumerable.Range(100, 6), first.Concat(Progress.GetRandomStage()).Order());
        Assert.False(SaveLoad.IsOK_ResetSpecialShuffle());
    }

    /// <summary>
    /// In the first case all three stages are open but already on offer, and one wants an absent
    /// job, yet they are dealt again so that the shuffle can end. In the second, two open stages
    /// cannot fill three places: the offer becomes three zeros and the shuffle is not spent.
    /// </summary>
    [Theory]
    [InlineData("0,0", 100, 102)]
    [InlineData("1,9", 0, 0)]
    public void A_shuffle_ends_however_few_stages_are_open(string thirdRule, int lowest, int highest)
    {
        using var game = TestGame.NewGame();
        UseTable(Row(100, "RANDOM"), Row(101, "RANDOM"), Row(102, "RANDOM", thirdRule, job: "CHARA_HIME"));
        Progress.GetRandomStage().AddRange([100, 101, 102]);

        Progress.ShuffleRandomStage(first: false);

        Assert.Equal(3, Progress.GetRandomStage().Count(id => id >= lowest && id <= highest));
        Assert.Equal(lowest == 0, SaveLoad.IsOK_ResetSpecialShuffle());
    }

    [Fact]
    public void A_revenge_is_offered_only_when_open_and_not_yet_listed()
    {
        using var game = TestGame.NewGame();
        // Stage 152 stays locked because stage 200 has not reached level 2, so once 150 and 151
        // are listed the answer is -1.
        var stages = UseTable(Row(150, "RAID"), Row(151, "RAID"), Row(152, "RAID", rule: "200,2"));

        SaveLoad.addBossStage(150);
        Assert.Equal(151, stages.GetNewRaidStage());

        SaveLoad.addBossStage(151);
        Assert.Equal(-1, stages.GetNewRaidStage());
    }

    /// <summary>
    /// The rule is "stage,level" and the items are a list of ids, where 0 asks for nothing. Both
    /// are quoted because they may hold commas.
    /// </summary>
    private static string Row(int id, string rank = "NORMAL", string rule = "0,0", string items = "0", string job = "NONE", string boss = "NONE", string mix = "") =>
        $"{id},一,b,c,d,e,f,g,h,{rank},STAGE_SEA,0.5,30,{boss},\"{rule}\",\"{items}\",{job},{mix}";

    private static StageDataBaseManager UseTable(params string[] rows) =>
        Scene.Root.Child(new StageDataBaseManager(new MasterTable("stages", "head\n" + string.Join('\n', rows))));

    /// <summary>
    /// Returns by how many levels the stage's best was beaten, or 0 if it was not.
    /// </summary>
    private static int Win(int stageId, int levels = 1)
    {
        GameManager.main.GetBattleManager().NowStageId = stageId;
        return Progress.AddNowStageLevel_ReturnNewRecord(levels);
    }
}
