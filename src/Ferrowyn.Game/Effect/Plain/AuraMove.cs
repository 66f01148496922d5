namespace Ferrowyn.Game.Effect;

/// <summary>The aura of a character who is gathering strength; the character ends it.</summary>
public sealed class AuraMove() : ParticleMove(PowerLooks.Aura())
{
    private Look AuraEffect => ParticleObj;

    public void ColorChange(Color color) => AuraEffect.Entity.Tint = color;

    protected override void OnMove() => FollowCaster(0, -20, 10);
}
