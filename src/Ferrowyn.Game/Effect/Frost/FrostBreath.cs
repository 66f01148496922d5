/*
 * Runs as one routine, Breathe, which opens the circle, leads angle through the turning points in
 * Sweeps, holds for two seconds and closes again. OnMove turns the blizzard and the circle to
 * angle, and Blow lays its hit boxes along the same angle, so picture and hits agree.
 */
namespace Ferrowyn.Game.Effect;

/// <summary>The mage's special: a blizzard out of a magic circle that sweeps up and down the field.</summary>
public sealed class FrostBreath : EffectMain
{
    private const int MAX_HIT = 50;
    private const float CircleScale = 45;
    private const float SlowSweep = 35;
    private const float FastSweep = 70;
    private static readonly HitSpec Gust = new(hitSize: new(950, 250), PowerVal: 0.02f, HitNum: 5, hitTimer: 0.1f, DEAD_TYPE.COLD);

    /// <summary>The turning points of the sweep, in degrees from straight ahead, and the speed toward each.</summary>
    private static readonly (float Angle, float Speed)[] Sweeps = [(35, SlowSweep), (-35, SlowSweep), (35, FastSweep), (-35, FastSweep), (0, FastSweep)];

    private readonly Look FrostBreathObj;
    private readonly Entity magicSacle;
    private readonly HeldFade fadeEffect = new();
    private float angle;
    private float hitTime;
    private int _hitNum;

    public FrostBreath()
    {
        magicSacle = Entity.Child("Circle");
        // The picture's size is divided by CircleScale because its parent grows to 45, which
        // brings it back to 290.
        magicSacle.Child(PowerLooks.MagicCircle(290 / CircleScale).Scaled(0.4f, 1));
        FrostBreathObj = Entity.Child(FrostLooks.Blizzard(), z: -200);
    }

    public override void InitEffect()
    {
        // On an early end this is the only call that lifts the fade. After a full run Breathe has
        // already made it, so End must bear being called twice.
        fadeEffect.End();
        Tween.Stop(magicSacle);
        base.InitEffect();
    }

    protected override void OnStart()
    {
        (angle, _hitNum) = (0, 0);
        FrostBreathObj.Hide();
        magicSacle.SetScale(0);
    }

    protected override void OnFirstMove() => StartRoutine(Breathe());

    protected override void OnMove() => FrostBreathObj.Entity.WorldRotation = magicSacle.WorldRotation = angle;

    private IEnumerable<Wait> Breathe()
    {
        FrostBreathObj.Play();
        Tween.ScaleTo(magicSacle, CircleScale, 1);
        fadeEffect.Begin(Flash.Color_Blue);
        yield return Wait.Seconds(0.35f);

        EffectManager.main.EffectCreate(EFFECT_TYPE.SpecialStop);
        foreach (var (goal, speed) in Sweeps)
        {
            // The direction is fixed when a leg begins, so the leg ends on the first step that
            // reaches or passes its goal, and the next starts from there. If angle already equals
            // the goal, Sign gives 0 and the leg is skipped.
            for (var direction = MathF.Sign(goal - angle); (goal - angle) * direction > 0; angle += direction * speed * Time.Delta)
            {
                Blow(speed == SlowSweep ? 0.25f : 0.1f);
                yield return Wait.NextFrame;
            }
        }

        for (var timer = 2f; timer > 0; timer -= Time.Delta)
        {
            Blow(0.1f);
            yield return Wait.NextFrame;
        }

        Tween.ScaleTo(magicSacle, 0, 1);
        FrostBreathObj.Stop();
        fadeEffect.End();
        yield return Wait.Seconds(1);
        InitEffect();
    }

    private void Blow(float interval)
    {
        // The countdown stands first so that it runs on each call. The slow legs last 3 seconds
        // and the fast ones 2.5, good for up to about 12 and 25 gusts, so the cap of 50 can fall
        // within the final hold.
        if ((hitTime -= Time.Delta) > 0 || _hitNum >= MAX_HIT)
        {
            return;
        }

        hitCreate(Gust).Entity.WorldRotation = angle;
        hitTime = interval;
        PlaySound(SOUND_TYPE.frostimpact);
        _hitNum++;
    }
}
