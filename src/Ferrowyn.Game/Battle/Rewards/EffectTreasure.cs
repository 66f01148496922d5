/*
 * Runs the chest's show as one timed routine of about three seconds, while Update fits the shadow
 * to wherever the tweens have moved the chest. The shadow hangs from the chest's parent rather
 * than the chest, so it needs its own placing, fading and removal. Update stops its work once the
 * shadow is gone.
 */
namespace Ferrowyn.Game.Battle;

/// <summary>The victory chest: it bounces in, springs open and shrinks away.</summary>
public sealed class EffectTreasure : Component
{
    private const float Depth = -500;
    private const float RimHeight = 16;

    /// <summary>The shadow has its full size while the chest is this near, which it is on the ground.</summary>
    private const float ShadowDistance = 40;

    private static readonly Vector3[] TreasureMove =
    [
        new(260, 820, Depth), new(210, 560, Depth), new(150, 260, Depth), new(100, 8, Depth),
        new(70, 110, Depth), new(36, 120, Depth), new(10, 6, Depth), new(4, 30, Depth), new(0, 0, Depth),
    ];

    private readonly Sprite rays;
    private readonly Sprite FutaObj;
    private readonly Sprite Shadow = new("chest_shadow");

    public EffectTreasure()
    {
        var TreasureBoxMain = Entity.Child("Box", 0, RimHeight);
        rays = TreasureBoxMain.Child(new Sprite("reward_rays") { Enabled = false }, 0, 20);
        FutaObj = TreasureBoxMain.Child(new Sprite("chest_lid"));
        TreasureBoxMain.Child(new Sprite("chest_box"));
    }

    protected override void Start()
    {
        // The shadow stays on the ground while the chest is in the air.
        Entity.Parent?.Child(Shadow, 0, -ShadowDistance, Depth + 1);
        StartRoutine(Perform());
        CastShadow();
    }

    protected override void Update()
    {
        if (Shadow.IsAlive())
        {
            CastShadow();
            rays.Entity.Rotation += 40 * Time.Delta;
        }
    }

    /// <summary>
    /// The shadow is no child of the chest, so it would stay behind if the chest were removed
    /// before the routine ends.
    /// </summary>
    protected override void Destroyed() => Shadow.Entity.Destroy();

    private IEnumerable<Wait> Perform()
    {
        LocalPosition = TreasureMove[0];
        yield return Wait.Seconds(0.2f);

        Tween.MoveAlong(Entity, TreasureMove, 0.8f, Ease.Linear);
        yield return Wait.Seconds(0.8f);

        SoundManager.main.Play(SOUND_TYPE.treasureOpen1);
        FutaObj.PictureName = "chest_lid_open";
        // The open lid is squashed first so that the elastic tween has something to spring back
        // from.
        FutaObj.Entity.LocalScale = new Vector3(1, 0.4f, 1);
        Tween.ScaleTo(FutaObj.Entity, 1, 0.1f, Ease.OutElastic);
        rays.Enabled = true;
        yield return Wait.Seconds(1.5f);

        Tween.ScaleTo(Entity, 0, 0.5f, Ease.Linear);
        Tween.Value(Entity, 1, 0, 0.5f, alpha => Shadow.Alpha = alpha);
        // Slightly longer than the half-second fade, which still writes to the shadow until it
        // ends.
        yield return Wait.Seconds(0.6f);

        Shadow.Entity.Destroy();
    }

    private void CastShadow()
    {
        // Setting X first keeps the sideways gap constant, so only height changes the size. At a
        // height of 120 the distance is about 160 and the shadow shrinks to a quarter; at rest it
        // is about 41, which gives nearly full size.
        Shadow.Entity.X = Entity.X + 9;
        var size = Math.Min(1, ShadowDistance / Vector2.Distance(LocalPosition.XY, Shadow.LocalPosition.XY));
        Shadow.Entity.LocalScale = new Vector3(3.8f, 13, 1) * size;
    }
}
