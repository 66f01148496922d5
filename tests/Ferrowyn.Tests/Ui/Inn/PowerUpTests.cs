/*
 * Checks what gold buys on the inn's power-up screen, what its details show, and how the
 * tutorial's power-up step ends. AtPowerUp opens the screen with a chosen amount of gold. Most
 * expectations rest on two prices: 10000 from level 1 to 2, and 40000 from level 2 to 3.
 */
namespace Ferrowyn.Tests.Ui;

public class PowerUpTests
{
    private const CHARA_KIND Hero = CHARA_KIND.CHARA_BRAVER;

    private static long Gold => SaveLoad.MaterialData.getGold();

    /// <summary>
    /// With 49999 the first level leaves 39999, one short of the next price. With 900000 two levels
    /// cost 50000 together, and the cap then stops the remaining taps.
    /// </summary>
    [Theory]
    [InlineData(10000, 0, 2)]
    [InlineData(9999, 9999, 1)]
    [InlineData(49999, 39999, 2)]
    [InlineData(900000, 850000, 3)]
    public void Hammering_the_button_buys_only_what_gold_and_cap_allow_and_saves_it(long gold, long goldLeft, int level)
    {
        using var game = AtPowerUp(gold);
        // Tap fails on a button that is hidden or covered, so this one must also stay in reach
        // when it can buy nothing.
        var button = game.Find<CustomChara>().Entity.GetInChildren<Button>().Single(b => TestGame.TextsOn(b).Contains(game.Text("SkillSettingUI2")));
        for (var i = 0; i < 5; i++)
        {
            game.Tap(button);
        }

        Assert.Equal(goldLeft, game.Stored[SAVE_LONG_KIND.KIND_LONG_GOLD]);
        Assert.Equal(level, game.Stored.skill_Levels[(int)Hero, 0]);
    }

    [Fact]
    public void After_a_row_is_bought_the_panel_shows_the_price_that_it_will_take()
    {
        using var game = AtPowerUp(50000);
        game.Tap(game.All<SkillRow>()[0].LevelUpButton);
        // The row took 10000 of the 50000, so the panel must now ask 40000, which is exactly what
        // is left.
        game.TapText("40000G");
        Assert.Equal(0, Gold);
    }

    [Fact]
    public void An_unlearned_skill_cannot_be_bought_or_read()
    {
        using var game = AtPowerUp(100000);
        var row = game.All<SkillRow>()[1];
        game.Tap(row.LevelUpButton);
        Assert.Equal((100000, 0), (Gold, SaveLoad.get_skill_Level(Hero, 1)));
        Assert.False(row.DetailButton.IsActive);
    }

    [Fact]
    public void The_details_break_the_damage_down()
    {
        using var game = AtPowerUp(0);
        var save = SaveLoad.MySystemData;
        (save.player_Levels[0], save.skill_Levels[0, 0], save.skill_levelsOver[0, 0]) = (10, 5, 12);
        game.Tap(game.All<SkillRow>()[0].DetailButton);
        // The last figure is the sum of those above it: 100 + 40 + 72 + 30 + 0 = 242.
        Assert.True(game.Shows("100\n+40\n+72\n+30\n+0\n\n242"), game.Describe());
        Assert.True(game.Shows("Lv 10 / 10"));
    }

    /// <summary>
    /// 30000 gold pays for three first levels, one for each member. The number says how many of
    /// them are bought on a skill's row; the others are bought on the panel.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void The_tutorial_step_ends_with_the_last_coin_however_much_went_on_rows(int rowPurchases)
    {
        using var game = AtPowerUp(30000, new GameSetup { StoryProgress = 4, TutorialStep = TutorialStep.PowerUp });
        for (var slot = 0; slot < 3; slot++)
        {
            Assert.Equal(TutorialStep.PowerUp, SaveLoad.GetTutorialHelp());
            game.TapNamed($"Member{slot}");
            // TapText compares whole labels, so the longer text finds the row's button and the
            // bare price finds the panel's.
            game.TapText(slot < rowPurchases ? "10000G\nLvアップ" : "10000G");
        }

        Assert.Equal(TutorialStep.StartQuest, game.Stored[SAVE_KIND.KIND_TUTORIAL]);
        Assert.Equal(game.Text("Tutorial5"), game.Dialog.Title);
        game.PressBack();
        game.Tap("InnClose");
        game.Tap("InnClose");
        Assert.False(UIManager.getInstance().is_UI_OpenToOutside(UI_TYPE.UI_HOME));
    }

    [Fact]
    public void A_party_that_can_no_longer_be_powered_up_is_let_out_of_the_inn()
    {
        using var game = TestGame.InTown(new GameSetup
        {
            StoryProgress = 4,
            TutorialStep = TutorialStep.PowerUp,
            Edit = save => save[SAVE_LONG_KIND.KIND_LONG_GOLD] = 9999,
        });
        // 9999 gold is one short of the cheapest level, so the visit itself has to end the step;
        // no purchase could.
        game.Visit(UI_HOME_UnderUI.CANP);
        Assert.Equal((TutorialStep.StartQuest, game.Text("Tutorial5")), (game.Stored[SAVE_KIND.KIND_TUTORIAL], game.Dialog.Title));

        game.PressBack();
        game.Tap("yadoUI2");
        Assert.True(game.IsOpen(UI_TYPE.UI_SKILL_LEARNING));
    }

    [Fact]
    public void The_tutorials_hand_leads_through_three_power_ups()
    {
        using var game = AtPowerUp(30000, new GameSetup { StoryProgress = 4, TutorialStep = TutorialStep.PowerUp });
        for (var taps = 0; taps < 5; taps++)
        {
            // The pointer is looked up anew for each tap, because it moves on. Five taps must be
            // enough for three purchases, which leaves two for changing members.
            game.Tap(game.Find<CustomChara>().Entity.Subtree().Single(entity => entity.Name == "Pointer").Position.XY);
        }

        Assert.Equal((0, TutorialStep.StartQuest), (Gold, SaveLoad.GetTutorialHelp()));
    }

    private static TestGame AtPowerUp(long gold, GameSetup? setup = null)
    {
        // This replaces any Edit that the given setup carries; its other values are kept.
        var game = TestGame.InTown((setup ?? new()) with { Edit = save => save[SAVE_LONG_KIND.KIND_LONG_GOLD] = gold });
        game.VisitInn("yadoUI1");
        return game;
    }
}
