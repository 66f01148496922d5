/*
 * Checks the town's home screen: the bar of buildings, the back key and the display of battle
 * power. The tests act as a player would, with taps and key presses, and then read the party's
 * target, the open dialog or the labels. Battle power is changed directly in the data, and the
 * display has to notice this by itself on a following frame.
 */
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
        // False sorts before true, so the open building is tapped first and the closed ones after
        // it. If a closed button still worked, it would replace the party's target and the last
        // check would fail.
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
            // Taps the building above its doorstep as well, since either place could otherwise
            // send the party off.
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
        // The setting button is hidden while a screen is open, so its return below shows that the
        // first press closed the screen.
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
        // Just short of three seconds the old number still stands beside the rise. A quarter of a
        // second later the count must be under way but not finished, hence the strict bounds.
        game.Run(2.9);
        Assert.Equal((before, $"[ff0707]+{after - before}"), (Shown(), status.AddBattlePowerLabel.Text));
        game.Run(0.25);
        Assert.InRange(Shown(), before + 1, after - 1);
        game.RunUntil(() => !status.AddBattlePowerLabel.IsActive, limitSeconds: 10);
        Assert.Equal(after, Shown());

        SaveLoad.MySystemData.player_Levels[0] -= 10;
        // One frame is enough for a fall: there is no pause, no counting and no label.
        game.Step();
        Assert.Equal((before, false), (Shown(), status.AddBattlePowerLabel.IsActive));
    }

    // Steps as "size*times", in the order in which they are taken.
    [Theory]
    [InlineData(1, "1")]
    [InlineData(7, "1*7")]
    [InlineData(150, "100 10*4 1*10")]
    [InlineData(2000, "300*2 100*13 10*9 1*10")]
    public void Every_rise_steps_from_three_seconds_on_every_tenth_and_chimes_on_every_other_step(long rise, string steps)
    {
        using var game = TestGame.InTown();
        game.Run(1);
        var status = game.Find<UITopStatus>();
        long Shown() => long.Parse(Markup.Strip(status.BattlePowerLabel.Text));
        var chimes = new HashSet<AudioSource>();
        // Compares the sources now playing the chime with those found at the previous call, so a
        // chime that lasts several frames counts once. It replaces the remembered set, so it has
        // to be called exactly once per frame.
        bool Chimed()
        {
            var playing = SoundManager.main.Entity.GetInChildren<AudioSource>().Where(source => source.IsPlaying && source.Clip?.Name == "point").ToHashSet();
            var chimed = playing.Except(chimes).Any();
            chimes = playing;
            return chimed;
        }

        var before = SaveLoad.CalculationBattlePoint();
        // Adds to the first party member's damage, which raises battle power by the same amount.
        // The check below confirms this, as the expected steps depend on it.
        GameManager.getInstance().specialItemDataBase.specialItemStatus.AddDamages[(int)SaveLoad.MySystemData.party_List[0]] += rise;
        Assert.Equal(before + rise, SaveLoad.CalculationBattlePoint());
        game.Step();
        Assert.Equal((before, $"[ff0707]+{rise}"), (Shown(), status.AddBattlePowerLabel.Text));

        var shownAt = Time.Frame;
        var taken = new List<(long Frame, long Step, bool Chime, bool RiseShown)>();
        // Ends when the label disappears, or after ten seconds so that a count that never finishes
        // fails instead of hanging. The longest case has 34 steps and needs 180 + 6 * 33 = 378
        // frames.
        for (var last = before; status.AddBattlePowerLabel.IsActive && Time.Frame - shownAt < 10 * Time.FramesPerSecond; last = Shown())
        {
            game.Step();
            // Called outside the condition, because || would skip it on frames where the number
            // changes and the remembered set would go stale. A chime without a change of number is
            // recorded too, and so fails the comparison.
            var chimed = Chimed();
            if (Shown() != last || chimed)
            {
                taken.Add((Time.Frame - shownAt, Shown() - last, chimed, status.AddBattlePowerLabel.IsActive));
            }
        }

        // Spells out the runs: "100 10*4 1*10" becomes 15 steps adding up to 150. The step shrinks
        // as the rest does: with 50 left it is 10, and with exactly 10 left it is already 1.
        var sizes = steps.Split(' ').SelectMany(run => run.Split('*') is [var size, var times] ? Enumerable.Repeat(long.Parse(size), int.Parse(times)) : [long.Parse(run)]).ToList();
        // The first step comes at frame 180 and the others 6 frames apart, so the 15 steps of a
        // rise of 150 end at frame 264. Even indexes chime, and the label is gone with the last
        // step.
        var expected = sizes.Select((size, index) => ((long)(180 + (6 * index)), size, index % 2 == 0, index < sizes.Count - 1));
        Assert.Equal(expected, taken);
        Assert.Equal(before + rise, Shown());
    }
}
