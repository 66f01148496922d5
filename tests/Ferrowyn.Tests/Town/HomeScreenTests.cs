using static Ferrowyn.Game.Town.UI_HOME_UnderUI;

namespace Ferrowyn.Tests.Town;

public class HomeScreenTests
{
    [Theory]
    [InlineData(TutorialStep.SearchHouse, GACHA)]
    [InlineData(TutorialStep.PowerUp, CANP)]
    [InlineData(TutorialStep.StartQuest, BATTLE)]
    [InlineData(TutorialStep.PickTarget, BATTLE)]
    public void The_tutorial_leaves_one_building_open_and_points_at_it(int step, int slot)
    {
        using var game = TestGame.InTown(new GameSetup { StoryProgress = 4, TutorialStep = step });
        var bar = game.Find<UI_HOME_UnderUI>();
        Assert.Equal([slot], TownBuilding.All.Select(building => building.Slot).Where(each => bar[each].Button.Enabled));
        Assert.True(bar.TutorialObject.IsActive);
        Assert.Equal(bar[slot].Entity.X, bar.TutorialObject.X);

        game.Run(1);
        foreach (var building in TownBuilding.All.OrderBy(building => building.Slot != slot))
        {
            game.Tap(bar[building.Slot].Button);
        }

        Assert.Equal(RouteManager.main[TownBuilding.All.Single(building => building.Slot == slot).Point], PlayerManagerMap.main.getTargetWayObj());
    }

    [Fact]
    public void Only_the_bar_walks_the_party_and_a_tap_on_a_building_does_nothing()
    {
        using var game = TestGame.InTown();
        game.Run(1);
        var first = PlayerManagerMap.main.getTargetWayObj();
        foreach (var building in TownBuilding.All)
        {
            game.Tap(building.Doorstep);
            game.Tap(building.Doorstep + new Vector2(0, 100));
            game.Run(1);
            Assert.Same(first, PlayerManagerMap.main.getTargetWayObj());
        }

        Assert.False(UIManager.Instance.is_UI_OpenToOutside(UI_TYPE.UI_HOME));
        game.Tap(game.Find<UI_HOME_UnderUI>()[RANK].Button);
        Assert.Same(RouteManager.main[RouteManager.TownRouteNames.PointRank], PlayerManagerMap.main.getTargetWayObj());
    }

    [Fact]
    public void The_back_key_closes_a_screen_first_and_only_then_asks_to_quit()
    {
        using var game = TestGame.InTown();
        game.Visit(BATTLE);
        game.Step();
        Assert.False(game.Find<UI_HOME>().SettingButton.IsActive);
        game.PressBack();
        game.Step();
        Assert.False(game.HasDialog);
        Assert.True(game.Find<UI_HOME>().SettingButton.IsActive);

        game.PressBack();
        Assert.Equal("ゲーム終了", game.Dialog.Title);
        game.Tap("DialogYes");
        Assert.True(game.Host.QuitRequested);
    }

    [Fact]
    public void A_rise_in_power_is_counted_up_after_a_pause_and_a_fall_shows_at_once()
    {
        using var game = TestGame.InTown();
        var status = game.Find<UITopStatus>();
        long Shown() => long.Parse(Markup.Strip(status.BattlePowerLabel.Text));
        var before = SaveLoad.CalculationBattlePoint();
        Assert.Equal(before, Shown());

        SaveLoad.MySystemData.player_Levels[0] += 10;
        var after = SaveLoad.CalculationBattlePoint();
        game.Run(2.9);
        Assert.Equal((before, $"[ff0707]+{after - before}"), (Shown(), status.AddBattlePowerLabel.Text));
        game.Run(0.25);
        Assert.InRange(Shown(), before + 1, after - 1);
        game.RunUntil(() => !status.AddBattlePowerLabel.IsActive, limitSeconds: 10);
        Assert.Equal(after, Shown());

        SaveLoad.MySystemData.player_Levels[0] -= 10;
        game.Step();
        Assert.Equal((before, false), (Shown(), status.AddBattlePowerLabel.IsActive));
    }
}
