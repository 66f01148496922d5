/*
 * Pins down the numbers behind growth: experience levels, skill prices, awakening, battle power
 * and the effects of items. Most tests start a TestGame and then write straight into the static
 * save state that the calculations read, so the game has to come first. The experience and price
 * tables need no running game.
 */
using System.Globalization;
using Ferrowyn.Tests.Data;

namespace Ferrowyn.Tests.Save;

public class ProgressionTests
{
    private const CHARA_KIND Hero = CHARA_KIND.CHARA_BRAVER;

    /// <summary>
    /// The empty name is the invariant culture. German swaps the decimal point and comma, and
    /// Turkish gives the letter i other capitals.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void The_numbers_come_out_the_same_under_any_locale(string locale)
    {
        var systemLocale = CultureInfo.CurrentCulture;
        // The culture is set before the game starts, so whatever the start reads is read under it
        // too.
        CultureInfo.CurrentCulture = new CultureInfo(locale);
        try
        {
            using var game = TestGame.NewGame();
            var stages = GameManager.main.stageDataSaveLoad;
            var characters = GameManager.main.charaStatusSaveData;
            SaveLoad.MySystemData.skill_Levels[0, 0] = 5;
            SaveLoad.MySystemData.skill_levelsOver[0, 1] = 2;
            characters.Add_player_Exps(Hero, 500_000);
            TestItems.Grant("10.0,attack_up,chara_braver");
            TestItems.Grant("10,money_up,none");
            stages.AddClearStageNum(3);
            stages.SetStageTime(100);
            game.Clock.Advance(new TimeSpan(1, 2, 3));
            // With careless parsing, German would read 2.5 as 25, and Turkish capitals of time_up
            // and chara_hime would match no plain upper-case name.
            var items = new SpecialItemDataBase(TestItems.Table("2.5,time_up,chara_hime"));

            // Divided by the square of the level these come to 1000, 1000, 5000 and 50,000, so the
            // factor jumps at levels 10 and 100.
            Assert.Equal([1000L, 81_000, 500_000, 500_000_000], new[] { 1, 9, 10, 100 }.Select(characters.GetNextExp));
            Assert.Equal(10, characters.Get_player_Levels(Hero));
            Assert.Equal(200, SaveLoad.GetSkillDamageToBasePower(100, 1, Hero));
            Assert.Equal(113, SaveLoad.MaterialData.CalculationAddGold(100, 100));
            Assert.Equal("1:57:56", stages.GetStageTimeSpanMsg(100));
            Assert.Equal(16.5f, SaveLoad.GetPlayerHP(Hero));
            Assert.Equal("+2.5 (2.5)", items.itemDatas[0].GetDetail(items, isLibrary: false));
        }
        finally
        {
            // The culture belongs to the thread, which may go on to run other tests.
            CultureInfo.CurrentCulture = systemLocale;
        }
    }

    [Theory]
    [InlineData(999, 0)]
    [InlineData(1000, 1)]
    [InlineData(81_000, 9)]
    [InlineData(499_999, 9)]
    [InlineData(500_000, 10)]
    [InlineData(499_999_999, 99)]
    [InlineData(500_000_000, 100)]
    [InlineData(25_000_000_000_000_000, 50_000)]
    [InlineData(long.MaxValue, 960_383)]
    public void Experience_reaches_a_level(long exp, int level)
    {
        var characters = new CharaStatusSaveData(new SaveSystemData());

        characters.Add_player_Exps(Hero, exp);
        // A negative gain must change nothing. The rows that sit right on a threshold show it:
        // 1000 less 5 would fall back to level 0.
        characters.Add_player_Exps(Hero, -5);

        Assert.Equal(level, characters.Get_player_Levels(Hero));
        // For long.MaxValue the next threshold can only be long.MaxValue itself, so a sum that
        // wrapped round would fail here.
        Assert.InRange(exp, characters.GetBeforePlayerNextExp(Hero), characters.GetPlayerNextExp(Hero));
    }

    /// <summary>
    /// Skill 0 costs 10,000 times the squared level: 463 gives 2,143,690,000, while 464 would give
    /// 2,152,960,000, above int.MaxValue, and stops there. Skill 5 costs 60,000 times the square,
    /// so it meets the limit at 190.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 10_000)]
    [InlineData(0, 2, 40_000)]
    [InlineData(0, 463, 2_143_690_000)]
    [InlineData(0, 464, int.MaxValue)]
    [InlineData(5, 189, 2_143_260_000)]
    [InlineData(5, 190, int.MaxValue)]
    [InlineData(5, int.MaxValue, int.MaxValue)]
    public void Prices_rise_with_the_square_of_the_level_and_never_wrap(int skill, int level, int price) =>
        Assert.Equal(price, SaveLoad.GetSkillNextMoney(skill, level));

    [Fact]
    public void A_power_up_needs_the_gold_and_room_below_the_cap()
    {
        using var game = TestGame.NewGame();
        SaveLoad.set_party_List(2, Hero);
        SaveLoad.MySystemData.skill_Levels[0, 0] = 3;
        // This is exactly the price of skill 0 at level 3, 10,000 * 9, so the refusal below comes
        // from the cap and not from the gold.
        SaveLoad.MaterialData.addGold(90_000);
        Assert.False(SaveLoad.IsOkCharaLevelUp());

        // 36,000 is 1000 * 6 * 6, which makes the Hero level 6 and leaves room above skill level
        // 3.
        GameManager.main.charaStatusSaveData.Add_player_Exps(Hero, 36_000);
        Assert.True(SaveLoad.IsOkCharaLevelUp());

        SaveLoad.MaterialData.delGold(1);
        Assert.False(SaveLoad.IsOkCharaLevelUp());
    }

    [Fact]
    public void Points_teach_a_skill_and_then_awaken_it_ever_more_slowly()
    {
        using var game = TestGame.NewGame();

        // The first 100 points teach the skill, 60 more fall short, and 50 more make 110, which
        // awakens it and leaves 10. ToArray makes these calls happen before the drops are drawn.
        var gains = new[] { 100, 60, 50 }.Select(points => SaveLoad.AddSkillAwakeningPar(Hero, 2, points)).ToArray();
        var drops = Enumerable.Range(0, 1000).Select(_ => SaveLoad.CalculationAddSkillAwakeningPoint(Hero, 2)).ToArray();

        Assert.Equal([SaveLoad.SkillGain.Learned, SaveLoad.SkillGain.Nothing, SaveLoad.SkillGain.Awakened], gains);
        Assert.Equal((1, 1, 10), (SaveLoad.get_skill_Level(Hero, 2), SaveLoad.GetSkillAwakening(Hero, 2), SaveLoad.GetSkillAwakeningPar(Hero, 2)));
        Assert.Equal((33, 65), (drops.Min(), drops.Max()));
    }

    [Fact]
    public void Battle_power_adds_up_the_members_skills_life_and_items()
    {
        using var game = TestGame.NewGame();
        Assert.Equal(0, SaveLoad.CalculationBattlePoint());

        // Six skills of 3.85 each, times nine tenths of 15 seconds.
        SaveLoad.set_party_List(1, Hero);
        // 23.1 * 13.5 is 311.85, and the fraction is dropped.
        Assert.Equal(311, SaveLoad.CalculationBattlePoint());

        // The skills now come to 24.255, and slip adds a tenth: 2.4255 + 26.6805 * 13.5 + 7.
        SaveLoad.MySystemData.skill_levelsOver[0, 3] = 2;
        TestItems.Grant("100,SLIP,NONE");
        TestItems.Grant("7,DAMAGE_ADD,NONE");
        Assert.Equal(369, SaveLoad.CalculationBattlePoint());
    }
}
