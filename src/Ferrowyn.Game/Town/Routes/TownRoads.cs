/*
 * Builds the graph of way points that RouteManager searches. Build makes the manager, and its
 * local function Point adds a named child entity for a way point and links it to an earlier one.
 * Since a new point gets a single link back, the roads form a tree without loops, over which
 * PlayerManagerMap sends the party.
 */
using static Ferrowyn.Game.Town.RouteManager.TownRouteNames;
using Building = Ferrowyn.Game.Town.UI_HOME.ACTION_KIND_MAPROUTE;

namespace Ferrowyn.Game.Town;

/// <summary>The town's way points: a lower street, an upper street, and the avenue that joins them.</summary>
/// <remarks>The route search is greedy, so moving a point can strand the party; a test walks every pair.</remarks>
public static class TownRoads
{
    private const float LowerStreet = -265;
    private const float LowerDoors = -215;
    private const float UpperStreet = 150;
    private const float UpperDoors = 196;

    public static RouteManager Build()
    {
        var routes = new RouteManager();

        RouteObj Point(object name, float x, float y, RouteObj? from, Building building = Building.NONE)
        {
            // RouteManager looks points up by this entity name, so a point meant for its indexer
            // needs the exact name of a TownRouteNames member. WayCamp and WayRank have no member
            // there.
            var point = routes.Entity.Child($"{name}", x, y).Add(new RouteObj { displayType = building });
            if (from is not null)
            {
                // Linked both ways, because the party walks in both directions and the search
                // follows the links from target to start.
                from.WayOKPoint.Add(point);
                point.WayOKPoint.Add(from);
            }

            return point;
        }

        var gate = Point(PointTitle, -440, LowerStreet, from: null);
        var beforeHouse = Point(WayTutorial, -215, LowerStreet, gate);
        var arrival = Point(PointFirst, -50, LowerStreet, beforeHouse);
        var crossing = Point(WayCenter1, 0, LowerStreet, arrival);
        var restingPlace = Point(WayShop, 110, LowerStreet, crossing);
        var beforeGuild = Point(WayDungeonExit, 215, LowerStreet, restingPlace);
        // The one link between the two streets. From PointFirst to PointCamp the search yields
        // PointFirst, WayCenter1, WayCenter2, WayCamp, PointCamp.
        var square = Point(WayCenter2, 0, UpperStreet, crossing);
        var beforeInn = Point("WayCamp", -205, UpperStreet, square);
        var beforeHall = Point("WayRank", 205, UpperStreet, square);
        Point(PointDungeonExit, 390, LowerStreet, beforeGuild);
        Point(PointTutorial, -215, LowerDoors, beforeHouse, Building.PRIVATE);
        Point(PointQuest, 215, LowerDoors, beforeGuild, Building.QUEST);
        Point(PointCamp, -205, UpperDoors, beforeInn, Building.CAMP);
        Point(PointRank, 205, UpperDoors, beforeHall, Building.RANK);
        Point(PointShop, 0, 230, square, Building.RESERVED);
        return routes;
    }
}
