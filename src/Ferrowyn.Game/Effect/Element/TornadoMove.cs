/*
 * Creeps forward for two seconds, pauses briefly, then rushes 1200 units while laying new hit
 * boxes around itself. The screen fade is held from OnStart until the rush begins.
 */
namespace Ferrowyn.Game.Effect;

/// <summary>A tornado that gathers on the spot and then tears across the field, carrying the enemies along.</summary>
public sealed class TornadoMove : EffectMain
{
    private static readonly HitSpec Whirl = new(hitSize: new(350, 340), PowerVal: 1, HitNum: 10, hitTimer: 0.3f, DEAD_TYPE.UPPER) { holdRandom = new(50, 50, 0) };

    private readonly Look TornadoEffect;
    private readonly HeldFade fadeEffect = new();
    private float hitTimer;

    public TornadoMove() => TornadoEffect = Entity.Child(ElementLooks.Tornado());

    public override void InitEffect()
    {
        // Releases the fade even when the run is cut short. Begin also comes through here before
        // OnStart, so End is called with no fade begun.
        fadeEffect.End();
        base.InitEffect();
    }

    protected override void OnStart()
    {
        TornadoEffect.Play();
        fadeEffect.Begin(Flash.Color_Green);
    }

    protected override void OnFirstMove() => StartRoutine(GatherAndTear());

    private IEnumerable<Wait> GatherAndTear()
    {
        Tween.MoveBy(Entity, new Vector3(30, 0, 0), 2, Ease.Linear);
        yield return Wait.Seconds(2.3f);

        Tween.MoveBy(Entity, new Vector3(1200, 0, 0), 1, Ease.Linear);
        fadeEffect.End();
        for (var timer = 0f; timer < 2; timer += Time.Delta)
        {
            yield return Wait.NextFrame;
            if (Every(0.15f, ref hitTimer))
            {
                // The hold point is taken anew from the current place, which drags enemies along.
                // At 50 frames a second a box comes every 8 frames (0.16 seconds).
                hitCreate(Whirl with { hold = LocalPosition + new Vector3(150, 90, 0) });
            }
        }

        InitEffect();
    }
}
