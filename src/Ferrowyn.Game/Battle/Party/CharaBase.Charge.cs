/*
 * Runs a member's charge-up: an aura and a magic circle taken from EffectManager, and a countdown
 * that ends both. StartCharge lights the aura and sets chargeTimer but does not create the circle,
 * which needs its own call to CreateMagicSacle. Fight calls CountChargeDown while the state is
 * ACTION, and when the time runs out EndCharge erases both effects.
 */
namespace Ferrowyn.Game.Battle;

// Charging up: the countdown, the aura and the magic circle.
public abstract partial class CharaBase
{
    private AuraMove? AuraEffect;
    private MoveMagicSacle? MagicSacleEffect;
    private float chargeTimer;

    public void AuraCreate(Color color)
    {
        // An aura that still shows for this member keeps its colour, so a new colour takes effect
        // only after EraseAura.
        if (IsShown(AuraEffect))
        {
            return;
        }

        AuraEffect = EffectManager.main.EffectCreate<AuraMove>(EFFECT_TYPE.Aura);
        AuraEffect.ColorChange(color);
        AuraEffect.SetCharaData(this);
        AuraEffect.Entity.Position = GetAnimePointBase() + new Vector3(0f, -20f, 10f);
    }

    public void EraseAura()
    {
        if (IsShown(AuraEffect))
        {
            AuraEffect!.InitEffect();
        }

        // Dropped even when it was not shown, so that no stale reference to a reused effect is
        // kept.
        AuraEffect = null;
    }

    protected void CreateMagicSacle()
    {
        if (IsShown(MagicSacleEffect))
        {
            return;
        }

        MagicSacleEffect = EffectManager.main.EffectCreate<MoveMagicSacle>(EFFECT_TYPE.MagicSacle);
        MagicSacleEffect.SetCharaData(this);
        MagicSacleEffect.Entity.SetParent(Entity);
        MagicSacleEffect.Entity.LocalPosition = new Vector3(0f, -35f, 0f);
    }

    /// <summary>Lights the aura and sets the countdown, which runs only while the member acts.</summary>
    protected void StartCharge(float seconds, Color aura)
    {
        SoundManager.main.Play(SOUND_TYPE.statusup);
        AuraCreate(aura);
        SetChargeTimer(seconds);
    }

    protected virtual void EndCharge()
    {
        EraseAura();
        EraseMagicSacle();
    }

    private void EraseMagicSacle()
    {
        if (IsShown(MagicSacleEffect))
        {
            MagicSacleEffect!.EndSacle();
        }

        MagicSacleEffect = null;
    }

    private void SetChargeTimer(float seconds) => chargeTimer = seconds;

    private void CountChargeDown()
    {
        // The timer crosses zero in one frame only: 0.01 left minus a 0.02 frame gives -0.01 and
        // calls EndCharge, and the next frame already fails the first test.
        if (chargeTimer > 0f && (chargeTimer -= Time.Delta) <= 0f)
        {
            EndCharge();
        }
    }

    // The pool may have ended the effect since, or handed it to another member.
    private bool IsShown(EffectMain? effect) => effect is { Entity: { IsDestroyed: false, ActiveSelf: true } } && effect.getcharadata() == this;
}
