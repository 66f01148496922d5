/*
 * Moves through the three phases kept in scene: Swelling waits out a timer, Flying carries a
 * single-hit box, and Drifting moves slowly and strikes in pulses. OnMove runs the current phase,
 * while HitEraseEvent makes the one switch that depends on an enemy. A flight that hits nothing
 * ends after five seconds, a drift with its last pulse.
 */
namespace Ferrowyn.Game.Effect;

/// <summary>A star of ice that swells, flies, grinds through the first enemies it meets and breaks up in great bursts.</summary>
public sealed class FrostFlare : EffectMain
{
    private const int QuietPulses = 9;
    private const int Pulses = 15;
    private static readonly HitSpec Flight = new(hitSize: new(155, 155), PowerVal: 0.1f, HitNum: 1, hitTimer: 5, DEAD_TYPE.COLD, hitDead: false);
    /// <summary>
    /// Copies the size and hitDead: false from Flight, so neither box may kill; that is left to the
    /// FrostBirst boxes.
    /// </summary>
    private static readonly HitSpec Grind = Flight with { PowerVal = 0.01f, HitNum = 5, hitTimer = 0.2f };

    private Phase scene;
    private float angle;
    private float timer;
    private float hitTimer;
    private int hitNum;

    public FrostFlare() => Entity.Child(FrostLooks.Orb(), z: -200);

    private enum Phase { Swelling, Flying, Drifting }

    protected override void OnFirstMove() => (scene, angle, timer, hitNum) = (Phase.Swelling, CalculationEnemyAngle(), 2.3f, 0);

    protected override void OnMove()
    {
        switch (scene)
        {
            case Phase.Swelling:
                Swell();
                break;
            case Phase.Flying:
                Fly(angle, 10);
                EndWhenOver(ref timer);
                break;
            case Phase.Drifting:
                Fly(angle, 2);
                if ((hitTimer -= Time.Delta) <= 0)
                {
                    Pulse();
                }

                break;
        }
    }

    protected override void HitEraseEvent(Entity enemy)
    {
        if (scene == Phase.Flying)
        {
            scene = Phase.Drifting;
            PlaySound(SOUND_TYPE.frostimpact);
        }
    }

    private void Swell()
    {
        // For the last 0.4 of the 2.3 seconds it rises at a fixed 45 degrees. The aim taken in
        // OnFirstMove counts only from Flying on.
        if ((timer -= Time.Delta) < 0.4f)
        {
            Fly(45, 5);
        }

        if (timer < 0)
        {
            PlaySound(SOUND_TYPE.Wind);
            (scene, timer) = (Phase.Flying, 5);
            hitCreate(Flight);
        }
    }

    private void Pulse()
    {
        hitCreate(Grind);
        hitTimer = Grind.hitTimer;
        // Pulses 1 to 9 only grind, while 10 to 15 add six bursts.
        if (++hitNum <= QuietPulses)
        {
            PlaySound(SOUND_TYPE.frostimpact);
            return;
        }

        FrostBirst.Create(LocalPosition + Scatter(100), this, size: 500, power: 0.15f);
        PlaySound(SOUND_TYPE.bomBig);
        if (hitNum == Pulses)
        {
            Flash.Show(Flash.Color_Blue);
            InitEffect();
        }
    }
}
