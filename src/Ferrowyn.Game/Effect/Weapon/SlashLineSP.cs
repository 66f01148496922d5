/*
 * Runs as a single routine, started on the first move: it places the hit, stretches the entity's
 * height from 0 to 1 and back, then ends the effect. At a Rate of 10 each way takes about 0.1 s,
 * whatever the frame rate.
 */
namespace Ferrowyn.Game.Effect;

/// <summary>A cut across the whole screen that opens and closes in a blink.</summary>
public sealed class SlashLineSP : EffectMain
{
    private const float Rate = 10;
    private static readonly HitSpec Line = new(hitSize: new(2130, 130), PowerVal: 1, HitNum: 10, hitTimer: 0.1f, DEAD_TYPE.STRAIGHT);

    private readonly Look look;

    public SlashLineSP() => look = Entity.Child(BladeLooks.Horizon());

    private float Opening
    {
        get => Entity.LocalScale.Y;
        set => Entity.LocalScale = Entity.LocalScale with { Y = value };
    }

    protected override void OnStart() => look.Hide();

    protected override void OnFirstMove() => StartRoutine(OpenAndClose());

    private IEnumerable<Wait> OpenAndClose()
    {
        hitCreate(Line);
        look.Play();
        // Min stops the height at exactly 1, so a long frame cannot overstretch the cut.
        for (Opening = 0; Opening < 1; Opening = Math.Min(1, Opening + Rate * Time.Delta))
        {
            yield return Wait.NextFrame;
        }

        for (; Opening > 0; Opening -= Rate * Time.Delta)
        {
            yield return Wait.NextFrame;
        }

        InitEffect();
    }
}
