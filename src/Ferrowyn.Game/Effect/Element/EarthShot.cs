/*
 * Throws a boulder up from where its creator put it, drops it at a random spot and deals damage
 * only on landing. The throw waits for OnFirstMove, because the creator sets place and power after
 * OnStart.
 */
namespace Ferrowyn.Game.Effect;

/// <summary>A boulder hurled out of sight, which comes down anywhere on the field.</summary>
public sealed class EarthShot : EffectMain
{
    private static readonly HitSpec Crash = new(hitSize: new(180, 180), PowerVal: 1, HitNum: 6, hitTimer: 0.3f, DEAD_TYPE.RANDOM);

    private readonly Look EartShot;
    private readonly Look EartHit;

    public EarthShot()
    {
        EartShot = Entity.Child(ElementLooks.Boulder());
        EartHit = Entity.Child(ElementLooks.Crater());
    }

    /// <summary>
    /// Undoes the last run, which ended with the boulder hidden and the crater showing.
    /// </summary>
    protected override void OnStart()
    {
        EartShot.Play();
        EartHit.Hide();
    }

    protected override void OnFirstMove() => StartRoutine(RiseAndFall());

    private IEnumerable<Wait> RiseAndFall()
    {
        var rise = Rng.Float(0.8f, 1.2f);
        Tween.MoveBy(Entity, new Vector3(Rng.Int(0, 300), Rng.Int(1300, 2000), 0), rise, Ease.Linear);
        yield return Wait.Seconds(rise);
        yield return Wait.Seconds(Rng.Float(0.1f, 1));

        // The rise is over by now, so the jump sideways happens out of view and no tween pulls
        // against it.
        LocalPosition = new Vector3(Rng.Int(-400, 400), Rng.Int(800, 1200), 0);
        var fall = Rng.Float(0.2f, 1.5f);
        Tween.MoveTo(Entity, new Vector3(Rng.Int(-125, 250), Rng.Int(-150, 100), 0), fall, Ease.Linear);
        yield return Wait.Seconds(fall);

        EartHit.Play();
        EartShot.Hide();
        PlaySound(SOUND_TYPE.earthimpact);
        hitCreate(Crash);
        ShackManager.main.shake(10);
        yield return Wait.Seconds(2.5f);
        InitEffect();
    }
}
