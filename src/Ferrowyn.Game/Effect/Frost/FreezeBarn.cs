/*
 * Pulls with three weak boxes that cannot kill, at about 0.2, 0.7 and 1.2 seconds, then sets off
 * five FrostBirst effects from 2.2 seconds on, each given a power of 0.2.
 */
namespace Ferrowyn.Game.Effect;

/// <summary>A frost nova: it draws the enemies to its centre three times, then bursts five times.</summary>
public sealed class FreezeBarn : EffectMain
{
    private const int Pulls = 3;
    private const int Bursts = 5;
    private static readonly HitSpec Pull = new(hitSize: new(300, 300), PowerVal: 0.05f, HitNum: 5, hitTimer: 0.2f, DEAD_TYPE.COLD, hitDead: false) { holdRandom = new(20) };

    private readonly Look[] freezeChargeList;

    public FreezeBarn() => freezeChargeList = [.. Enumerable.Range(0, Pulls).Select(stage => Entity.Child(FrostLooks.Vortex(stage)))];

    protected override void OnStart()
    {
        Array.ForEach(freezeChargeList, charge => charge.Hide());
        StartRoutine(PullAndBurst());
    }

    private IEnumerable<Wait> PullAndBurst()
    {
        for (var effectNum = 0; effectNum < Pulls; effectNum++)
        {
            // The routine starts in OnStart, before the creator has set place and power, so this
            // first wait must stay ahead of anything that reads them.
            yield return Wait.Seconds(effectNum == 0 ? 0.2f : 0.5f);
            PlaySound(SOUND_TYPE.Wind);
            hitCreate(Pull with { hold = LocalPosition }).SetHoldSpeedTime(2);
            freezeChargeList[effectNum].Play();
        }

        yield return Wait.Seconds(1);
        Flash.Show(Flash.Color_Blue);
        for (var effectNum = 0; effectNum < Bursts; effectNum++)
        {
            // The first burst comes a frame after the flash, the others 0.2 seconds apart.
            yield return effectNum == 0 ? Wait.NextFrame : Wait.Seconds(0.2f);
            FrostBirst.Create(LocalPosition + Scatter(50), this, size: 360, power: 0.2f);
            PlaySound(SOUND_TYPE.bomBig);
        }

        InitEffect();
    }
}
