using static Ferrowyn.Game.Town.RouteManager.TownRouteNames;

namespace Ferrowyn.Game.Town;

/// <summary>Places the party in town and sends it along the roads.</summary>
public sealed class PlayerManagerMap : Component
{
    private RouteObj startWayObj = null!;
    private RouteObj? targetWayObj;

    /// <summary>Where the party comes from when it is next placed.</summary>
    public enum FIRST_POINT_TYPE
    {
        TITLE = 0,
        TOWN = 1,
        AZITO = 2,
        BATTLE = 3,
    }

    public static PlayerManagerMap main { get; private set; } = null!;

    public static FIRST_POINT_TYPE First_Point_Type { get; set; }

    private static IEnumerable<CharaBase_ActionTownRoute> Walkers =>
        PlayerManager.main.Players.OfType<CharaBase>().Select(member => member.getMapMove());

    private static CharaBase? Leader => PlayerManager.main.Players[0];

    public static PlayerManagerMap GetInstance() => main;

    public RouteObj? getTargetWayObj() => targetWayObj;

    public void SettingFirstMap()
    {
        var (place, target) = First_Point_Type switch
        {
            FIRST_POINT_TYPE.TITLE => (PointTitle, PointFirst),
            FIRST_POINT_TYPE.AZITO => (PointCamp, PointCamp),
            _ => (PointFirst, WayShop),
        };
        startWayObj = RouteManager.main[place];
        foreach (var member in PlayerManager.main.Players)
        {
            member?.MapSetting(startWayObj);
        }

        MoveTargetTownRoute(RouteManager.main[target], notUpdate: true);
    }

    /// <summary>Walks the party to a point, from where the leader is heading unless <paramref name="notUpdate"/> is set.</summary>
    public void MoveTargetTownRoute(RouteObj wayObj, bool notUpdate)
    {
        if (!notUpdate)
        {
            UpdateStartWay();
        }

        if (wayObj != targetWayObj)
        {
            SetOutFor(wayObj);
        }
        else if (wayObj.IsBuilding && Leader is { } leader && RouteManager.main.getNearWayObj(leader.LocalPosition) == wayObj)
        {
            ActionInBuildings();
        }
    }

    /// <summary>Lets the next route start at the point that the leader has reached or is heading for.</summary>
    public void UpdateStartWay()
    {
        if (Leader?.getMapMove().GetNowTargetWay() is { } heading)
        {
            startWayObj = RouteManager.main.getNearWayObj(heading.LocalPosition) ?? startWayObj;
        }
    }

    public void OffMapMode()
    {
        Tell(walker => walker.OffMapMove());
        StopMapMove();
    }

    public void StopMapMove() => Tell(walker => walker.stopWayMove());

    public void OnEventStop() => Tell(walker => walker.OnEventStop());

    public void OffEventStop() => Tell(walker => walker.OffEventStop());

    public bool CheckAllBuilding_Erase() =>
        Walkers.All(walker => walker.GetTownRouteStatus() == CharaBase_ActionTownRoute.TOWN_ROUTE_STATUS.BUILDING_ERASE);

    protected override void Wake()
    {
        main = this;

        // Every scene begins at the title. A party left over from the inn would walk into it behind the title screen.
        First_Point_Type = FIRST_POINT_TYPE.TITLE;
    }

    private static void Tell(Action<CharaBase_ActionTownRoute> order)
    {
        foreach (var walker in Walkers)
        {
            order(walker);
        }
    }

    private void ActionInBuildings()
    {
        StopMapMove();
        Tell(walker => walker.ActionInBuilding());
    }

    private void SetOutFor(RouteObj target)
    {
        targetWayObj = target;
        StopMapMove();

        // Asked for a route from a point to itself, the search would send the party to the far end of town first.
        var route = target == startWayObj ? [target] : RouteManager.main.SetUpWayAndReturn(target, startWayObj);
        Tell(walker => walker.SetMoveWayTarge(route));
    }
}
