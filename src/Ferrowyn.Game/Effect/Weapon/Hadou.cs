/*
 * Flies a wave whose course depends on both its pattern and PowerShot. OnFirstMove sets the
 * direction and arms the flight hit. A light wave stays in Flying and ends on its first touch
 * unless its pattern is KANTUU. A heavy one is switched to Pounding by its first touch, creeps
 * forward while PoundOnce counts HitNum down, and then speeds off in Leaving. The field timer is
 * the remaining life in Flying and Leaving, but the wait until the next pound in Pounding.
 */
namespace Ferrowyn.Game.Effect;

/// <summary>A wave of fighting spirit. A light one breaks on its first enemy; a heavy one stays to pound it and then shoots on.</summary>
public class Hadou : EffectMain
{
    /// <summary>The pattern of the wave that is aimed at the target.</summary>
    public const int Aimed = 1;

    /// <summary>The pattern of the wave that pierces, flying a quarter turn clockwise from where its creator turned it.</summary>
    public const int KANTUU = 2;

    private const int Pounds = 10;
    private const float PoundInterval = 0.1f;
    private static readonly HitSpec LightFlight = new(hitSize: new(90, 90), PowerVal: 1, HitNum: 3, hitTimer: 4, DEAD_TYPE.STRAIGHT);
    private static readonly HitSpec HeavyFlight = new(hitSize: new(155, 155), PowerVal: 0.1f, HitNum: 4, hitTimer: 4, DEAD_TYPE.STRAIGHT);
    private static readonly HitSpec Pierce = new(hitSize: new(80, 80), PowerVal: 0.5f, HitNum: 1, hitTimer: 0.2f, DEAD_TYPE.STRAIGHT, hitDead: false);
    private static readonly HitSpec Pound = HeavyFlight with { HitNum = 5, hitDead = false };
    private static readonly HitSpec LastPound = new(hitSize: new(255, 255), PowerVal: 1, HitNum: 5, hitTimer: 4, DEAD_TYPE.STRAIGHT);

    private readonly Look look;
    private readonly bool PowerShot;
    private float timer;
    private float hitTimer;
    private int HitNum;

    public Hadou(Look look, bool PowerShot)
    {
        this.look = Entity.Child(look);
        this.PowerShot = PowerShot;
    }

    protected enum Phase { Flying, Pounding, Leaving }

    protected Phase scene { get; private set; }

    protected float speed { get; set; } = 15;

    protected float angle { get; private set; }

    protected void Aim(float direction, float rotation)
    {
        (angle, Entity.Rotation) = (direction, rotation);
        // Set after the entity's own rotation, which would otherwise turn the look along with it;
        // an aimed wave's entity stands 90 degrees off its flight.
        look.Entity.WorldRotation = direction;
    }

    protected override void OnFirstMove()
    {
        var pattern = GetEffectPattern();
        // KANTUU reads the rotation its creator gave before Aim overwrites it: a rotation of 90
        // becomes a flight at 0.
        var direction = pattern switch
        {
            KANTUU => Entity.Rotation - 90,
            Aimed => CalculationEnemyAngle(),
            _ => 0,
        };
        Aim(direction, pattern == Aimed ? direction + 90 : direction);
        hitCreate(PowerShot ? HeavyFlight : LightFlight);
        (scene, timer) = (Phase.Flying, 5);
    }

    protected override void OnMove()
    {
        switch (scene)
        {
            case Phase.Flying:
                Fly(angle, speed);
                // A piercing wave outlives its touches, so it is given a new hit at this interval
                // for as long as it flies.
                if (GetEffectPattern() == KANTUU && Every(0.3f, ref hitTimer))
                {
                    hitCreate(Pierce);
                }

                EndWhenOver(ref timer);
                break;
            case Phase.Pounding:
                Fly(angle, 2);
                if ((timer -= Time.Delta) <= 0)
                {
                    PoundOnce();
                }

                break;
            case Phase.Leaving:
                Fly(angle, 36);
                EndWhenOver(ref timer);
                break;
        }
    }

    protected override void HitEraseEvent(Entity enemy)
    {
        if (!PowerShot)
        {
            Spawn(EFFECT_TYPE.Impuct, 0.3f);
            PlaySound(SOUND_TYPE.Impact);
            if (GetEffectPattern() != KANTUU)
            {
                InitEffect();
            }

            return;
        }

        Spawn(EFFECT_TYPE.Impuct, 0.4f).LocalPosition += Scatter(100);
        // HitNum holds the pounds still to come, so while pounding the sound plays only for
        // touches at 9, 6 and 3.
        if (HitNum % 3 == 0)
        {
            PlaySound(SOUND_TYPE.AxAttack);
        }

        // Touches made by the pounds come through here too, and must not refill the count, or the
        // pounding would not run out.
        if (scene == Phase.Flying)
        {
            (scene, timer, HitNum) = (Phase.Pounding, PoundInterval, Pounds);
        }
    }

    /// <summary>The heavy wave has made its last pound.</summary>
    protected virtual void GoLastScene() { }

    private void PoundOnce()
    {
        // Starting from 10, this gives nine ordinary pounds, as HitNum falls from 9 to 1, and then
        // the last one at 0.
        if (--HitNum > 0)
        {
            hitCreate(Pound);
            timer = PoundInterval;
            return;
        }

        hitCreate(LastPound);
        (scene, timer) = (Phase.Leaving, 3);
        // Called once the phase is Leaving, so an override that calls Aim steers the flight out.
        GoLastScene();
    }
}
