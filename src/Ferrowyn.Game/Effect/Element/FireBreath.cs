/*
 * Lays five hit boxes one after another, each with a fifth of ShotPower, so a power of 1000 gives
 * 200 a burn. Subclasses move the fire by overriding FirePoint.
 */
namespace Ferrowyn.Game.Effect;

/// <summary>A breath of fire that burns five times; only the later burns can kill.</summary>
public class FireBreath : EffectMain
{
    private const int Max_Hit = 5;
    private const int KillingHits = 3;
    private const float HitIntervalTime = 0.3f;

    private readonly Vector2 FireSize;

    public FireBreath(Look BreathObj, Vector2 FireSize)
    {
        Entity.Child(BreathObj);
        this.FireSize = FireSize;
    }

    /// <summary>The middle of the burning area.</summary>
    protected virtual Vector3 FirePoint => new(150, 0, 0);

    protected override void OnStart() => PlaySound(SOUND_TYPE.FrameHit);

    protected override void OnFirstMove() => StartRoutine(Burn());

    private IEnumerable<Wait> Burn()
    {
        var burn = new HitSpec(FireSize, PowerVal: 1f / Max_Hit, HitNum: 5, hitTimer: 0.3f, DEAD_TYPE.HOT) { pointAdd = FirePoint };
        for (var hitNum = Max_Hit; hitNum > 0; hitNum--)
        {
            // hitNum counts down, so burns 5 and 4 cannot kill and 3, 2 and 1 can. Each call takes
            // back the box before it.
            hitCreate(burn with { hitDead = hitNum <= KillingHits });
            yield return Wait.Seconds(hitNum > 1 ? HitIntervalTime : 1);
        }

        InitEffect();
    }
}
