/*
 * Flies a lance along the rotation it was given, keeping one hit armed at a time: Sharpen arms it,
 * a touch reported to HitEraseEvent spends it, and OnMove arms the next.
 */
namespace Ferrowyn.Game.Effect;

/// <summary>A thrown lance that pierces, losing a fifth of its force and some of its range to every enemy.</summary>
public sealed class LanceShot : EffectMain
{
    private const float _speed = 25;
    private const float FlightSeconds = 2;
    private const float FlightLostPerTouch = 0.35f;
    private static readonly HitSpec Tip = new(hitSize: new(25, 50), PowerVal: 1, HitNum: 1, hitTimer: 4, DEAD_TYPE.STRAIGHT) { pointAdd = new(25, 0, 0) };

    private float timer;
    private float _hitCrateTimer;
    private bool _isNowHit;
    private int _hitNum;
    private float _power;

    public LanceShot(Look look) => Entity.Child(look);

    protected override void OnFirstMove()
    {
        (_power, timer) = (1, FlightSeconds);
        Sharpen();
        PlaySound(SOUND_TYPE.AxGesture);
    }

    protected override void OnMove()
    {
        Fly(Entity.Rotation, _speed);
        // A new hit waits until the last is spent and 0.1 seconds have passed.
        if (!_isNowHit && (_hitCrateTimer -= Time.Delta) <= 0)
        {
            Sharpen();
        }

        EndWhenOver(ref timer);
    }

    protected override void HitEraseEvent(Entity enemy)
    {
        (_isNowHit, _hitCrateTimer) = (false, 0.1f);
        // One touch cuts the two seconds of flight to 1.65, two to 1.3.
        timer -= FlightLostPerTouch;
        Spawn(EFFECT_TYPE.Impuct, 0.4f);
        if (_hitNum++ == 0)
        {
            PlaySound(SOUND_TYPE.Impact);
        }
    }

    private void Sharpen()
    {
        _isNowHit = true;
        hitCreate(Tip with { PowerVal = _power });
        // Lowered after use, so successive hits carry 1, 0.8 and 0.64.
        _power = _power / 5 * 4;
    }
}
