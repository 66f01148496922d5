/*
 * Counts pulses rather than seconds: when the one-second timer fires, OnMove makes a chilling hit
 * box, and the tenth one ends the effect.
 */
namespace Ferrowyn.Game.Effect;

/// <summary>A snow cloud that chills whatever stands under it, once a second.</summary>
public sealed class FreezeCloud : EffectMain
{
    private const int Chills = 10;
    private static readonly HitSpec Chill = new(hitSize: new(250, 250), PowerVal: 0.1f, HitNum: 5, hitTimer: 0.1f, DEAD_TYPE.COLD);

    private float timer;
    private int hitNum;

    public FreezeCloud() => Entity.Child(FrostLooks.Cloud());

    protected override void OnStart()
    {
        PlaySound(SOUND_TYPE.Wind);
        // The end is an exact match with Chills, so a new start has to count from zero.
        hitNum = 0;
    }

    protected override void OnMove()
    {
        if (!Every(1, ref timer))
        {
            return;
        }

        PlaySound(SOUND_TYPE.frostimpact);
        hitCreate(Chill);
        if (++hitNum == Chills)
        {
            InitEffect();
        }
    }
}
