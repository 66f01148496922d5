/*
 * Shows the bolt, then 0.1 seconds later the strike, with sound, flash and hit box together. The
 * routine starts in OnFirstMove, when the creator has set place and power.
 */
namespace Ferrowyn.Game.Effect;

/// <summary>A bolt of lightning that strikes a wide area.</summary>
public sealed class Effect_Lightning : EffectMain
{
    private static readonly HitSpec Shock = new(hitSize: new(400, 400), PowerVal: 1, HitNum: 5, hitTimer: 0.2f, DEAD_TYPE.HOT);

    private readonly Look LightningOriginal;
    private readonly Look LightningHitOriginal;

    public Effect_Lightning()
    {
        LightningOriginal = Entity.Child(ElementLooks.Bolt());
        LightningHitOriginal = Entity.Child(ElementLooks.Strike());
    }

    protected override void OnStart()
    {
        LightningOriginal.Hide();
        LightningHitOriginal.Hide();
    }

    protected override void OnFirstMove() => StartRoutine(Strike());

    private IEnumerable<Wait> Strike()
    {
        yield return Wait.Seconds(0.1f);
        LightningOriginal.Play();
        yield return Wait.Seconds(0.1f);
        LightningHitOriginal.Play();
        PlaySound(SOUND_TYPE.Lightning);
        Flash.Show(Flash.Color_Yellow);
        hitCreate(Shock);
        // Keeps the box and the looks in place for a while, since InitEffect takes back the box
        // and hides everything.
        yield return Wait.Seconds(2.5f);
        InitEffect();
    }
}
