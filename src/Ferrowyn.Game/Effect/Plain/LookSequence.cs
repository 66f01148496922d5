namespace Ferrowyn.Game.Effect;

/// <summary>An effect that shows some looks one after another, each with a pause after it, and then ends.</summary>
public abstract class LookSequence : EffectMain
{
    private readonly (Look Look, float Pause)[] steps;

    protected LookSequence(params (Look Look, float Pause)[] steps)
    {
        this.steps = steps;
        foreach (var (look, _) in steps)
        {
            Entity.Child(look);
        }
    }

    protected override void OnStart()
    {
        foreach (var (look, _) in steps)
        {
            look.Hide();
        }

        StartRoutine(ShowInTurn());
    }

    protected virtual void OnShown(Look look) { }

    private IEnumerable<Wait> ShowInTurn()
    {
        foreach (var (look, pause) in steps)
        {
            look.Play();
            OnShown(look);
            yield return Wait.Seconds(pause);
        }

        InitEffect();
    }
}
