namespace Ferrowyn.Game.Enemy;

/// <summary>The turning sight on the part of a boss that takes the most damage.</summary>
public sealed class WeakPointMarker : Component
{
    private const float DegreesPerSecond = 60;

    private float age;

    public WeakPointMarker() => Entity.Add(new Sprite("boss_weak_point"));

    protected override void Update()
    {
        age += Time.Delta;
        Entity.Rotation = age * DegreesPerSecond;
        Entity.SetScale(0.95f + 0.08f * MathF.Sin(age * MathF.Tau));
    }
}
