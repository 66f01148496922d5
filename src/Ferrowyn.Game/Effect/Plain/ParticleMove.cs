namespace Ferrowyn.Game.Effect;

/// <summary>Shows particles until whoever asked for them ends the effect.</summary>
public class ParticleMove : EffectMain
{
    public ParticleMove(Look particles) => ParticleObj = Entity.Child(particles);

    protected Look ParticleObj { get; }
}
