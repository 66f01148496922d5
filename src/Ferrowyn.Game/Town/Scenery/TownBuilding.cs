using static Ferrowyn.Game.Town.RouteManager.TownRouteNames;

namespace Ferrowyn.Game.Town;

/// <summary>A building that the party can visit: its look in town, its way point and its button on the bottom bar.</summary>
public sealed record TownBuilding(int Slot, string CaptionId, string Icon, RouteManager.TownRouteNames Point, string Picture, Vector2 Doorstep)
{
    public static IReadOnlyList<TownBuilding> All { get; } =
    [
        new(UI_HOME_UnderUI.BATTLE, "HomeUnder1", "ene_slime_g1", PointQuest, "town_guild", new(215, -226)),
        new(UI_HOME_UnderUI.CANP, "HomeUnder2", "sord", PointCamp, "town_inn", new(-205, 184)),
        new(UI_HOME_UnderUI.GACHA, "HomeUnder3", "pot1", PointTutorial, "town_house", new(-215, -226)),
        new(UI_HOME_UnderUI.RANK, "HomeUnder5", "town_trophy", PointRank, "town_hall", new(205, 184)),
    ];
}
