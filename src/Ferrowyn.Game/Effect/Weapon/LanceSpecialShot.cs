/*
 * Adds a short homing phase and a one-time stop effect to the flight and hits that Hadou handles.
 * OnStart clears the timer and the flag, so a restarted lance homes and stops again.
 */
namespace Ferrowyn.Game.Effect;

/// <summary>A lance of the princess's special: a heavy wave that homes in as it sets off.</summary>
public sealed class LanceSpecialShot() : Hadou(WeaponLooks.RadiantLance().Scaled(1.5f), PowerShot: true)
{
    private const float HomingSeconds = 0.2f;

    private float homingTimer;
    private bool stopFlag;

    protected override void OnStart()
    {
        (homingTimer, stopFlag) = (0, false);
        PlaySound(SOUND_TYPE.Wind);
    }

    protected override void OnMove()
    {
        // The timer advances only in the Flying phase, because the phase is tested first; time
        // spent in other phases does not use up the homing.
        if (scene == Phase.Flying && (homingTimer += Time.Delta) <= HomingSeconds)
        {
            speed = 30;
            var direction = CalculationEnemyAngle();
            Aim(direction, direction);
        }

        base.OnMove();
    }

    protected override void HitEraseEvent(Entity enemy)
    {
        // A lance may hit several enemies, but stopFlag lets just the first hit create the stop
        // effect.
        if (GetEffectPattern() == Aimed && !stopFlag)
        {
            stopFlag = true;
            EffectManager.main.EffectCreate(EFFECT_TYPE.SpecialStop);
        }

        base.HitEraseEvent(enemy);
    }

    protected override void GoLastScene() => PlaySound(SOUND_TYPE.Wind);
}
