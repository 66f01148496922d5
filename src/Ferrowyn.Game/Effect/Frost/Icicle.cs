/*
 * Strikes 25 times from the routine Hail, 0.05 seconds apart, then makes a FrostBirst on the spot
 * and gives the stopped rain a second before the effect ends.
 */
namespace Ferrowyn.Game.Effect;

/// <summary>A hail of icicles on one spot, ending in a heavy burst.</summary>
public sealed class Icicle : EffectMain
{
    private const int Stabs = 25;
    private static readonly HitSpec Stab = new(hitSize: new(125, 250), PowerVal: 0.2f, HitNum: 3, hitTimer: 0.25f, DEAD_TYPE.COLD);

    private readonly Look IcileEffect;

    public Icicle() => IcileEffect = Entity.Child(FrostLooks.IcicleRain());

    protected override void OnStart() => StartRoutine(Hail());

    private IEnumerable<Wait> Hail()
    {
        yield return Wait.Seconds(0.1f);
        for (var i = 0; i < Stabs; i++)
        {
            // Only stabs 0, 3, 6 and so on up to 24 may kill, 9 of the 25.
            hitCreate(Stab with { hitDead = i % 3 == 0 });
            yield return Wait.Seconds(0.05f);
        }

        FrostBirst.Create(LocalPosition, this, size: 360, power: 4);
        IcileEffect.Stop();
        yield return Wait.Seconds(1);
        InitEffect();
    }
}
