/*
 * Checks the road network of the town and the party's walks along it. The route tests build only
 * the roads in a bare TestEngine; the others run a whole town game, where choosing a building
 * sends the party off and its screen opens on arrival. SetOut starts such a walk, and Arrive also
 * waits for the screen that ScreenOf names for the building. The starting place is kept in the
 * static PlayerManagerMap.First_Point_Type, which two tests set themselves.
 */
using static Ferrowyn.Game.Town.RouteManager.TownRouteNames;
using static Ferrowyn.Game.Town.UI_HOME_UnderUI;

namespace Ferrowyn.Tests.Town;

public class TownWalkTests
{
    /// <summary>
    /// Arrive looks up each building by its slot, so a new building needs an entry here or the
    /// lookup throws.
    /// </summary>
    private static readonly Dictionary<int, UI_TYPE> ScreenOf = new()
    {
        [BATTLE] = UI_TYPE.UI_TOP_STAGE_SEL,
        [CANP] = UI_TYPE.UI_YADO,
        [GACHA] = UI_TYPE.UI_TOP_GACHA_SEL,
        [RANK] = UI_TYPE.UI_RANK,
    };

    /// <summary>
    /// OfType leaves out empty places in the party, which are null.
    /// </summary>
    private static IEnumerable<CharaBase> Party => PlayerManager.main.Players.OfType<CharaBase>();

    [Fact]
    public void Every_building_is_reached_along_the_roads_from_every_way_point()
    {
        using var engine = new TestEngine();
        var roads = Scene.Root.Child(TownRoads.Build());
        foreach (var target in TownBuilding.All.Select(building => roads[building.Point]))
        {
            foreach (var start in roads.MovePoint.Where(point => point != target))
            {
                var route = roads.SetUpWayAndReturn(target, start);
                Assert.Equal((start.Entity.Name, target.Entity.Name), (route[0].Entity.Name, route[^1].Entity.Name));
                // The route includes both ends, so they are cut off here: the way may start or
                // finish at a building but must not lead through one.
                Assert.DoesNotContain(route[1..^1], point => point.IsBuilding);
            }
        }
    }

    /// <summary>
    /// Only X is changed, so the distance is measured along one axis. At -690 the point is exactly
    /// 250 away and still counts; a tenth further there is none. At -25 two points are equally
    /// near, and the earlier one wins.
    /// </summary>
    [Theory]
    [InlineData(-690, "PointTitle")]
    [InlineData(-690.1f, null)]
    [InlineData(-25, "PointFirst")]
    public void The_nearest_point_is_within_250_and_the_earlier_of_two(float x, string? expected)
    {
        using var engine = new TestEngine();
        var roads = Scene.Root.Child(TownRoads.Build());
        Assert.Equal(expected, roads.getNearWayObj(roads[PointTitle].LocalPosition with { X = x })?.Entity.Name);
    }

    [Fact]
    public void The_party_arrives_whenever_it_changes_its_mind()
    {
        using var game = TestGame.InTown();
        // The second target may equal the first or the starting building, so carrying on and
        // turning back are both covered.
        var trips =
            from home in TownBuilding.All
            from first in TownBuilding.All
            from second in TownBuilding.All
            where first != home
            select (home, first, second);
        foreach (var (home, first, second) in trips)
        {
            // Changes the target after 0, 7, 14 and so on up to 84 frames, to catch the party at
            // different stages of the walk.
            for (var frames = 0; frames < 90; frames += 7)
            {
                Arrive(game, home);
                SetOut(first);
                game.Step(frames);
                Arrive(game, second);
            }
        }
    }

    [Fact]
    public void The_party_walks_in_file_vanishes_into_the_building_and_comes_out_again()
    {
        using var game = TestGame.InTown();
        game.Run(1);
        Assert.Equal(RouteManager.main[WayShop].LocalPosition.XY, Party.First().LocalPosition.XY);
        // Each member stands 95 to 110 units to the left of the one in front.
        Assert.All(Party.Zip(Party.Skip(1)), pair => Assert.InRange(pair.First.Entity.X - pair.Second.Entity.X, 95, 110));

        game.Visit(GACHA);
        Assert.DoesNotContain(Party, member => member.GetDisplay());
        game.PressBack();
        Assert.All(Party, member => Assert.True(member.GetDisplay()));

        // The party is already at this building, so the screen must open without a wait for a
        // walk.
        game.Tap("HomeUnder3");
        Assert.True(game.IsOpen(UI_TYPE.UI_TOP_GACHA_SEL));
    }

    [Fact]
    public void A_leader_who_is_already_inside_comes_out_when_the_destination_changes()
    {
        using var game = TestGame.InTown();
        game.Tap("HomeUnder2");
        // Stops as soon as the leader is hidden, before the screen opens, so the change of target
        // comes while the party is entering.
        game.RunUntil(() => !Party.First().GetDisplay());
        game.Tap("HomeUnder1");
        Assert.All(Party, member => Assert.True(member.GetDisplay()));
        game.RunUntil(() => game.IsOpen(UI_TYPE.UI_TOP_STAGE_SEL), limitSeconds: 5);
    }

    [Fact]
    public void A_route_from_a_point_to_itself_makes_no_detour()
    {
        using var game = TestGame.InTown();
        // Starts the party at the inn, whose point is then both start and target; the next way
        // point must be that same point.
        PlayerManagerMap.First_Point_Type = PlayerManagerMap.FIRST_POINT_TYPE.AZITO;
        PlayerManagerMap.main.SettingFirstMap();
        Assert.Same(RouteManager.main[PointCamp], Party.First().getMapMove().GetNowTargetWay());
    }

    [Fact]
    public void Reloading_after_a_party_change_does_not_open_the_inn_behind_the_title()
    {
        using var game = TestGame.InTown();
        PlayerManagerMap.First_Point_Type = PlayerManagerMap.FIRST_POINT_TYPE.AZITO;
        Scene.Load(GameScene.Name);
        game.Run(5);
        Assert.False(UIManager.Instance.is_UI_OpenToOutside(UI_TYPE.UI_NEW_TITLE));
        Assert.All(Party, member => Assert.True(member.GetDisplay()));
    }

    /// <summary>
    /// Calls the button's handler directly, so it also works while the screen of another building
    /// is open.
    /// </summary>
    private static void SetOut(TownBuilding building) => UI_HOME.main!.underUI[building.Slot].Button.OnClick!();

    private static void Arrive(TestGame game, TownBuilding building)
    {
        SetOut(building);
        game.RunUntil(() => game.IsOpen(ScreenOf[building.Slot]), limitSeconds: 5);
    }
}
