/*
 * Builds the scenery once, under a clipped child called View, and shows it while the camera is
 * left of x 0. Row lays out clouds, mountains and road tiles as entities that SkyMove, YamaMove
 * and ZimenMove then receive. The marchers are placed separately, at x -160, 0 and 160.
 */
namespace Ferrowyn.Game.Town;

/// <summary>The endless road west of town, on which three adventurers march behind the title screen.</summary>
public sealed class TitleScenery : Component
{
    public const float CentreX = -845;

    private const float RoadY = -265;

    private static readonly string[] Marchers = ["pichan", "mage", "hero"];

    private readonly Entity view;

    public TitleScenery()
    {
        view = Entity.Child("View");
        view.Clip = Rect.Centred(new Vector2(900, Canvas.Height));
        view.Child(new Sprite("title_sky"));
        view.Add(new SkyMove(Row(5, i => Scaled("title_cloud", 0.6f + 0.15f * i), firstX: 0, spacing: 0, y: 0)));
        view.Add(new YamaMove(Row(5, i => Scaled("title_mountain", i % 2 == 0 ? 1 : 0.8f), firstX: -500, spacing: 220, y: -130)));
        view.Child(new Sprite("title_meadow"));
        view.Add(new ZimenMove(Row(6, i => new Sprite(i % 2 == 0 ? "title_road_tree" : "title_road_fence"), firstX: -490, ZimenMove.TileWidth, y: 0)));
        for (var i = 0; i < Marchers.Length; i++)
        {
            view.Child(new Rig(Marchers[i]), 160 * (i - 1), RoadY).Play("walk");
        }
    }

    /// <summary>
    /// Switches the child and not this component's own entity, so that this Update is not switched
    /// off along with the view.
    /// </summary>
    protected override void Update() => view.SetActive(CameraManager.main.LocalPosition.X < 0);

    private static Sprite Scaled(string picture, float scale)
    {
        var sprite = new Sprite(picture);
        sprite.Entity.SetScale(scale);
        return sprite;
    }

    /// <summary>
    /// For the mountains, firstX -500 and spacing 220 give x -500, -280, -60, 160 and 380.
    /// </summary>
    private Entity[] Row(int count, Func<int, Sprite> make, float firstX, float spacing, float y) =>
        [.. Enumerable.Range(0, count).Select(i => view.Child(make(i), firstX + spacing * i, y).Entity)];
}
