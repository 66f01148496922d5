namespace Ferrowyn.Game.Battle;

/// <summary>Dresses the battle's scenery for the stage and scrolls its layers past the party.</summary>
public sealed class StageMaker : BattleObj
{
    private const int GroundFirst = 870;
    private const int GroundEnd = -1048;
    private const int Obj1First = 1930;
    private const int Obj2First = 2070;

    private readonly Sprite sky;
    private readonly Sprite floor;
    private readonly Sprite stream;
    private readonly Entity landscape;
    private readonly Motes motes;

    public StageMaker()
    {
        Entity.Layer = DrawLayer.Backdrop;
        stream = Entity.Child(new Sprite("bg_plain", 840, 110), 0, -220);
        landscape = Entity.Child("Landscape");
        sky = landscape.Child(new Sprite());
        obj2 = landscape.Child(new SceneryLayer(speed: 10, spacing: 2535, endX: -2935));
        obj1 = landscape.Child(new SceneryLayer(speed: 40, spacing: 2307, endX: -2613));
        ground = landscape.Child(new SceneryLayer(speed: 100, spacing: 1915, endX: -2305));

        // Both reach past the canvas, so that a shaking camera shows no edge.
        floor = landscape.Child(new Sprite("bg_plain", 840, 340), 0, -536);
        weather = Entity.Child(new Sprite("bg_plain", 840, 1400));
        motes = Entity.Child(new Motes());
        cosumo = Entity.Child(new Sprite("bg_cosmos"));

        // What the last battle stands on when no other stage came before it.
        Dress(Scenery.Castle);
    }

    public SceneryLayer ground { get; }

    /// <summary>The middle layer.</summary>
    public SceneryLayer obj1 { get; }

    /// <summary>The far layer.</summary>
    public SceneryLayer obj2 { get; }

    /// <summary>The colour laid over the scenery.</summary>
    public Sprite weather { get; }

    /// <summary>The starry backdrop of the last battle.</summary>
    public Sprite cosumo { get; }

    public override void StartObj(BattleManager mgr)
    {
        base.StartObj(mgr);
        ground.Rewind(GroundEnd, GroundFirst);
        obj1.Rewind(-385, Obj1First);
        obj2.Rewind(-465, Obj2First);

        var kind = StageDataBaseManager.getInstance().getNowSelStage().kind;
        cosumo.SetActive(kind == STAGE_KIND.LAST_BATTLE);
        if (Scenery.Of(kind) is { } scenery)
        {
            Dress(scenery);
        }

        StopRoutines();
        StartRoutine(Scroll());
    }

    public override void EndObj()
    {
        base.EndObj();
        StopRoutines();
    }

    private void Dress(Scenery scenery)
    {
        ground.Dress(scenery.Pictures + "_1");
        obj1.Dress(scenery.Pictures + "_2");
        obj2.Dress(scenery.Pictures + "_3");
        sky.PictureName = scenery.Pictures + "_4";
        sky.Color = scenery.SkyLight;
        motes.Show(scenery.Air);
        stream.Color = scenery.Stream;
        floor.Color = scenery.Floor;
        landscape.Tint = scenery.Light;
        weather.Color = scenery.Weather;
    }

    private IEnumerable<Wait> Scroll()
    {
        while (true)
        {
            ground.Scroll(Time.Delta);
            obj1.Scroll(Time.Delta);
            obj2.Scroll(Time.Delta);
            yield return Wait.NextFrame;
        }
    }
}
