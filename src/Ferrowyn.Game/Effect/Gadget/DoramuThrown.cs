/*
 * Lob throws the drum, makes a small landing hit and calls WaitForFire, which hands control to the
 * base class. Flammable then calls Burn when a HOT hit box touches the drum, or ends the effect
 * after its waiting time. Fire that touches the drum in flight does nothing, because the wait has
 * not begun.
 */
namespace Ferrowyn.Game.Effect;

/// <summary>An oil drum that is lobbed onto the field and explodes when fire reaches it.</summary>
public sealed class DoramuThrown : Flammable
{
    private const float ThrowSeconds = 0.5f;
    private const float ArcHeight = 100;
    private static readonly HitSpec Landing = new(hitSize: new(50, 50), PowerVal: 0.1f, HitNum: 3, hitTimer: 0.1f, DEAD_TYPE.BOUND);
    private static readonly HitSpec Blast = new(hitSize: new(300, 300), PowerVal: 0.9f, HitNum: 5, hitTimer: 0.1f, DEAD_TYPE.RANDOM);

    private readonly Sprite drum;
    private readonly Sprite shadow;

    public DoramuThrown()
        : base(size: new(110, 120), offset: Vector2.Zero)
    {
        shadow = Layers.Glow(Color.Black.WithAlpha(0.5f), 130).OnGround().At(0, -30);
        shadow.Entity.SetParent(Entity);
        drum = Entity.Child(new Sprite("fx_drum"), y: 10);
    }

    protected override void OnStart()
    {
        // Undoes the turn and the layer that Lob leaves on the drum.
        Tween.Stop(drum.Entity);
        (drum.Entity.Rotation, drum.Entity.Layer) = (0, null);
        drum.SetActive(false);
        shadow.SetActive(false);
    }

    protected override void OnFirstMove() => StartRoutine(Lob());

    protected override IEnumerable<Wait> Burn()
    {
        Spawn(EFFECT_TYPE.DoramuBom);
        PlaySound(SOUND_TYPE.bomBig);
        hitCreate(Blast);
        ShackManager.main.shake(2);
        // This is no iterator, so the body runs in full at the call, and the empty list leaves
        // only the base class's short wait.
        return [];
    }

    private IEnumerable<Wait> Lob()
    {
        drum.SetActive(true);
        Entity.SetScale(0);
        Tween.ScaleTo(Entity, 1, 0.4f);
        yield return Wait.Seconds(0.5f);

        var (from, by) = (LocalPosition, new Vector3(Rng.Int(225, 400), Rng.Int(-200, 200), 0));
        // The middle point lies above both ends: with by at (300, 50) it is 150 above the start,
        // with (300, -50) it is 100.
        Tween.MoveAlong(Entity, [from, from + new Vector3(by.X / 2, ArcHeight + Math.Max(by.Y, 0), 0), from + by], ThrowSeconds);
        Tween.RotateTo(drum.Entity, -360, ThrowSeconds, Ease.Linear);
        yield return Wait.Seconds(ThrowSeconds);

        Spawn(EFFECT_TYPE.Impuct);
        PlaySound(SOUND_TYPE.Impact);
        hitCreate(Landing);

        // From here on it stands among the enemies, which are sorted by their height on the field.
        (drum.Entity.Layer, Entity.Z) = (DrawLayer.Field, Entity.Y / 100);
        shadow.SetActive(true);
        WaitForFire();
    }
}
