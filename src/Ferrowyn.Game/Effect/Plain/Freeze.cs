namespace Ferrowyn.Game.Effect;

/// <summary>The ice around an enemy killed by cold, melting away in a second.</summary>
public sealed class Freeze : EffectMain
{
    private readonly Look effectObj;
    private float timer;

    public Freeze() => effectObj = Entity.Child(FrostLooks.Block());

    protected override void OnStart()
    {
        effectObj.Entity.Opacity = timer = 1;
        Entity.Rotation = Rng.Float(0, 360);
    }

    protected override void OnMove()
    {
        EndWhenOver(ref timer);
        effectObj.Entity.Opacity = timer;
    }
}
