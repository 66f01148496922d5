namespace Ferrowyn.Game.Effect;

/// <summary>The magic circle that turns under a casting mage.</summary>
public sealed class MoveMagicSacle : EffectMain
{
    private const float FullScale = 35;

    public MoveMagicSacle() => Entity.Child(PowerLooks.MagicCircle(250 / FullScale).OnGround(), z: Layers.GroundDepth);

    /// <summary>Shrinks the circle away and then ends it.</summary>
    public void EndSacle() => Tween.ScaleTo(Entity, 0, 1).Then(InitEffect);

    protected override void OnStart()
    {
        Entity.SetScale(0);
        Tween.ScaleTo(Entity, FullScale, 1);
    }
}
