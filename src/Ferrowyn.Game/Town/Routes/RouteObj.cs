namespace Ferrowyn.Game.Town;

/// <summary>One way point of the town, named by its entity.</summary>
public sealed class RouteObj : Component
{
    /// <summary>The points one may walk to straight from here.</summary>
    public List<RouteObj> WayOKPoint { get; } = [];

    public UI_HOME.ACTION_KIND_MAPROUTE displayType { get; init; }

    public bool IsBuilding => displayType != UI_HOME.ACTION_KIND_MAPROUTE.NONE;

    public float DistanceTo(Vector3 position) => Vector2.Distance(LocalPosition.XY, position.XY);
}
