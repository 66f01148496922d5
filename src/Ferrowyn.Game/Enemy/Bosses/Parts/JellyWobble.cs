namespace Ferrowyn.Game.Enemy;

/// <summary>Makes its entity quiver like a jelly on a plate.</summary>
public sealed class JellyWobble : Component
{
    private const float Stretch = 0.025f;
    private const float SecondsPerWobble = 1.6f;

    private float age;

    protected override void Update()
    {
        age += Time.Delta;
        var stretch = Stretch * MathF.Sin(age * MathF.Tau / SecondsPerWobble);
        Entity.LocalScale = new Vector3(1 - stretch, 1 + stretch, 1);
    }
}
