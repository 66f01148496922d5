namespace Ferrowyn.Game.Town;

/// <summary>Walks one party member along a town route, behind the member ahead.</summary>
public sealed class CharaBase_ActionTownRoute(CharaBase charaBaseObj)
{
    private const float Speed = 850;
    private const float RowSpacing = 120;
    private const float FollowDistance = 110;

    /// <summary>The town is seen from further off than a battle.</summary>
    private const float TownFigureScale = 0.72f;

    /// <summary>Where each member waits, from the door, when the building's screen closes and shows the party again.</summary>
    private static readonly Vector2[] DoorstepPlaces = [new(0, -20), new(-96, -12), new(96, -12)];

    private IReadOnlyList<RouteObj>? wayPoints;
    private int nowWayPoint;
    private Routine? walk;
    private TOWN_ROUTE_STATUS townRouteStatus;

    /// <summary>What a character is doing in town.</summary>
    public enum TOWN_ROUTE_STATUS
    {
        WAIT = 0,
        ROUTE_MOVE = 1,

        /// <summary>Gone into a building.</summary>
        BUILDING_ERASE = 2,
    }

    /// <summary>Whether the character is in town, where its battle behaviour rests.</summary>
    public bool IsMapMove { get; private set; }

    /// <summary>Whether a story event has frozen the walk.</summary>
    public bool IsEventStop { get; private set; }

    private Vector2 Place
    {
        get => charaBaseObj.LocalPosition.XY;
        set => charaBaseObj.LocalPosition = new Vector3(value, charaBaseObj.Entity.Z);
    }

    /// <summary>Switches map mode on and stands the (already reset) character in its place in the row at a way point.</summary>
    public void EnterTown(RouteObj firstWay)
    {
        stopWayMove();
        (IsMapMove, wayPoints) = (true, null);
        Place = firstWay.LocalPosition.XY - new Vector2(RowSpacing * charaBaseObj.charaIndex, 0);
        charaBaseObj.DisplayCharacter(true);
        charaBaseObj.getCharaAnime().FigureScale = TownFigureScale;
        charaBaseObj.getCharaAnime().ChangeAnimeation(animeBase.AnimeType.walk);
    }

    public void SetMoveWayTarge(IReadOnlyList<RouteObj> route)
    {
        (wayPoints, nowWayPoint, townRouteStatus) = (route, 0, TOWN_ROUTE_STATUS.ROUTE_MOVE);

        // The destination may change after the leader has gone in but before the others have.
        charaBaseObj.DisplayCharacter(true);
        walk = charaBaseObj.StartRoutine(Walk(route));
    }

    public void stopWayMove()
    {
        walk?.Stop();
        (walk, townRouteStatus) = (null, TOWN_ROUTE_STATUS.WAIT);
    }

    public void OnEventStop() => IsEventStop = true;

    public void OffEventStop() => IsEventStop = false;

    public void OffMapMove()
    {
        IsMapMove = false;
        charaBaseObj.getCharaAnime().FigureScale = 1;
    }

    public RouteObj? GetNowTargetWay() => wayPoints?[nowWayPoint];

    public TOWN_ROUTE_STATUS GetTownRouteStatus() => townRouteStatus;

    /// <summary>Goes in if the party's destination is a building; the last one in opens its screen.</summary>
    public void ActionInBuilding()
    {
        if (PlayerManagerMap.main.getTargetWayObj() is not { IsBuilding: true } building)
        {
            townRouteStatus = TOWN_ROUTE_STATUS.WAIT;
            return;
        }

        charaBaseObj.DisplayCharacter(false);
        Place = building.LocalPosition.XY + DoorstepPlaces[charaBaseObj.charaIndex];
        townRouteStatus = TOWN_ROUTE_STATUS.BUILDING_ERASE;
        if (PlayerManagerMap.main.CheckAllBuilding_Erase())
        {
            UI_HOME.main?.ActionMapRoutePoint(building.displayType);
        }

        SoundManager.main.Play(SOUND_TYPE.stageIn, volume: 1);
    }

    private IEnumerable<Wait> Walk(IReadOnlyList<RouteObj> route)
    {
        var ahead = charaBaseObj.charaIndex > 0 ? PlayerManager.main.Players[charaBaseObj.charaIndex - 1] : null;
        Face(route[0]);
        do
        {
            yield return Wait.NextFrame;
        }
        while (IsEventStop || (IsMapMove && (IsCloseBehind(ahead) || Advance(route))));

        if (charaBaseObj.charaIndex == 0)
        {
            PlayerManagerMap.main.UpdateStartWay();
        }

        ActionInBuilding();
    }

    private bool IsCloseBehind(CharaBase? ahead) =>
        ahead.IsAlive() && ahead.GetDisplay() && Vector2.Distance(Place, ahead.LocalPosition.XY) <= FollowDistance;

    /// <summary>Takes one frame's step, on both axes at full speed; false once the route's end has been reached.</summary>
    private bool Advance(IReadOnlyList<RouteObj> route)
    {
        var goal = route[nowWayPoint].LocalPosition.XY;
        if (Place != goal)
        {
            var stride = new Vector2(Speed * Time.Delta);
            Place = Vector2.Clamp(goal, Place - stride, Place + stride);
            return true;
        }

        if (nowWayPoint == route.Count - 1)
        {
            return false;
        }

        Face(route[++nowWayPoint]);
        return true;
    }

    private void Face(RouteObj point) =>
        charaBaseObj.Entity.LocalScale = charaBaseObj.Entity.LocalScale with { X = Place.X > point.LocalPosition.X ? -1 : 1 };
}
