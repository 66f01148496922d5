namespace Ferrowyn.Game.Effect;

/// <summary>A prop that lies on the field for a while, waiting for a fiery hit box to touch it.</summary>
public abstract class Flammable : EffectMain
{
    private const float WaitSeconds = 15;

    private bool waiting;

    protected Flammable(Vector2 size, Vector2 offset) =>
        Entity.Add(new TriggerBox { Size = size, Offset = offset, Meets = TriggerGroup.Hit }).Touched += OnTouched;

    public override void InitEffect()
    {
        waiting = false;
        base.InitEffect();
    }

    /// <summary>Lies ready to catch fire, and ends the effect if none comes.</summary>
    protected void WaitForFire() => StartRoutine(LieInWait());

    /// <summary>What it does once lit; the effect ends a moment after.</summary>
    protected abstract IEnumerable<Wait> Burn();

    private void OnTouched(TriggerBox other)
    {
        if (waiting && other.Entity.Get<HitMain>() is { DeadType: DEAD_TYPE.HOT })
        {
            waiting = false;
            StopRoutines();
            StartRoutine(Burn().Concat(BurnOut()));
        }
    }

    private IEnumerable<Wait> LieInWait()
    {
        waiting = true;
        yield return Wait.Seconds(WaitSeconds);
        waiting = false;
        StartRoutine(BurnOut());
    }

    private IEnumerable<Wait> BurnOut()
    {
        yield return Wait.Seconds(0.1f);
        InitEffect();
    }
}
