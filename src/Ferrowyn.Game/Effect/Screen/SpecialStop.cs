namespace Ferrowyn.Game.Effect;

/// <summary>Slows the whole game for a moment as a special lands.</summary>
public sealed class SpecialStop : EffectMain
{
    private const float SlowScale = 0.25f;
    private const float StopSeconds = 0.25f;

    private float stopTimer;

    public override void InitEffect()
    {
        // A dialog that has stopped time sets the speed itself when it closes.
        if (Time.Scale != 0)
        {
            Library.UpdateBattleTimeSpeed();
        }

        base.InitEffect();
    }

    protected override void OnStart()
    {
        stopTimer = StopSeconds;
        if (Time.Scale != 0)
        {
            Library.timeScaleChange(SlowScale);
        }
    }

    protected override void OnMove()
    {
        if ((stopTimer -= Time.FixedStep) < 0)
        {
            InitEffect();
        }
    }
}
