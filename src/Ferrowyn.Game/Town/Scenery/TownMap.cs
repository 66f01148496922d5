/*
 * Puts the town's pictures together once in the constructor and animates some of them in Update.
 * TownBuilding.All supplies the houses, TitleScenery hangs to the west at its CentreX, and Wisps
 * adds smoke and snores. Update reads the story progress anew to choose between bell and sleeper,
 * and Swing turns the elapsed time into the motion of bell, cloud and ducks.
 */
namespace Ferrowyn.Game.Town;

/// <summary>The town as it is seen: its buildings, its sleepy people, and the tower that waits for its bell.</summary>
public sealed class TownMap : Component
{
    /// <summary>A place before the tower that is kept clear for a speech bubble.</summary>
    public static readonly Vector2 BubbleSpot = new(0, 215);

    private const float PlaqueHeight = 112;

    private readonly Entity bell;
    private readonly Entity sleeper;
    private readonly Entity cloud;
    private readonly Entity ducks;

    public TownMap()
    {
        Entity.Layer = DrawLayer.Backdrop;
        Entity.Child(new TitleScenery(), TitleScenery.CentreX);
        Entity.Child(new Sprite("town_ground"));
        cloud = Entity.Child(new Sprite("title_cloud", 130, 51), 0, 512).Entity;
        Entity.Child(new Sprite("town_tower"), 0, 208);
        bell = Entity.Child(new Sprite("town_bell"), 0, 460).Entity;
        Entity.Child(new Sprite("town_bunting"), 0, 70);
        foreach (var building in TownBuilding.All)
        {
            var house = Entity.Child(new Sprite(building.Picture), building.Doorstep.X, building.Doorstep.Y).Entity;
            // A child of the house, so PlaqueHeight counts from the doorstep: the inn at y 184
            // gets its plaque at 296.
            var plaque = house.Child(new Sprite("town_plaque", 140, 40), 0, PlaqueHeight).Entity;
            Theme.Text(plaque, Messages.Get(building.CaptionId), 0, 0, 112, 23);
        }

        Entity.Child(new Wisps("town_smoke", new Vector2(26, 70)), -282, 486);
        Entity.Child(new Wisps("town_smoke", new Vector2(26, 60)), -151, 52);
        Entity.Child(new Sprite("town_cat"), -240, 19);
        sleeper = Entity.Child(new Sprite("town_sleeper"), 0, -394).Entity;
        // Hangs on the sleeper, so the snores vanish with it once the bell is home.
        sleeper.Child(new Wisps("town_snore", new Vector2(-36, 26)), -58, 50);
        ducks = Entity.Child("Ducks", 0, -456);
        ducks.Child(new Sprite("town_duck"), 40);
        ducks.Child(new Sprite("town_duck", 36, 28), -10, -4);
        ducks.Child(new Sprite("town_duck", 36, 28), -48, -2);
    }

    protected override void Update()
    {
        var bellIsHome = SaveStoryTool.Progress >= SaveStoryTool.STORY_PROGRESS.ALL_BOSS_END;
        bell.SetActive(bellIsHome);
        sleeper.SetActive(!bellIsHome);
        bell.Rotation = 12 * Swing(seconds: 2);
        cloud.X = 250 * Swing(seconds: 140);
        ducks.X = 230 * Swing(seconds: 50);
        // A lead of a quarter period gives the cosine, whose sign is the direction of travel. At
        // 12.5 seconds the ducks turn back at x 230, and from then on the group is mirrored.
        ducks.LocalScale = new Vector3(Swing(seconds: 50, lead: 0.25) < 0 ? -1 : 1, 1, 1);
    }

    private static float Swing(double seconds, double lead = 0) => (float)Math.Sin((Time.Elapsed / seconds + lead) * Math.Tau);
}
