namespace Ferrowyn.Game.Town;

/// <summary>Knows the town's way points, which are its children, and finds routes between them.</summary>
public sealed class RouteManager : Component
{
    private const float TownEastEdge = 400;
    private const float NearestReach = 250;
    private const int LongestRoute = 100;

    /// <summary>The names of the way points.</summary>
    public enum TownRouteNames
    {
        None = 0,
        PointTitle = 1,
        PointFirst = 2,
        WayCenter1 = 3,
        WayCenter2 = 4,
        PointShop = 5,
        PointCamp = 6,
        PointRank = 7,
        WayShop = 8,
        PointQuest = 9,
        PointDungeonExit = 10,
        PointTutorial = 11,
        WayDungeonExit = 12,
        WayTutorial = 13,
    }

    public static RouteManager main { get; private set; } = null!;

    public IReadOnlyList<RouteObj> MovePoint { get; private set; } = [];

    /// <summary>One of the points that every town must have.</summary>
    public RouteObj this[TownRouteNames name] =>
        GetRouteObj(name.ToString()) ?? throw new KeyNotFoundException($"The town has no way point \"{name}\".");

    public static RouteManager GetInstance() => main;

    public RouteObj? GetRouteObj(string name) => MovePoint.FirstOrDefault(point => point.Entity.Name == name);

    /// <summary>The nearest point within reach; of two equally near, the earlier.</summary>
    public RouteObj? getNearWayObj(Vector3 position) => MovePoint
        .Where(point => point.Entity.ActiveSelf && point.LocalPosition.X < TownEastEdge && point.DistanceTo(position) <= NearestReach)
        .MinBy(point => point.DistanceTo(position));

    /// <summary>The points from start to target, found backwards by always taking the neighbour nearest to the start.</summary>
    /// <remarks>The search never passes through a building and never turns back, so at a dead end the route begins there.</remarks>
    public List<RouteObj> SetUpWayAndReturn(RouteObj targetPoint, RouteObj startPoint)
    {
        List<RouteObj> route = [targetPoint];
        for (var step = 0; step < LongestRoute; step++)
        {
            var best = route[0].WayOKPoint
                .Where(point => !route.Contains(point) && (!point.IsBuilding || point == startPoint))
                .MinBy(point => point.DistanceTo(startPoint.LocalPosition));
            if (best is null)
            {
                break;
            }

            route.Insert(0, best);
            if (best == startPoint)
            {
                break;
            }
        }

        return route;
    }

    protected override void Wake()
    {
        main = this;
        MovePoint = Entity.GetInChildren<RouteObj>();
    }
}
