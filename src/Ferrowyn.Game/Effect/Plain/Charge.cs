/*
 * Keeps the drill look ahead of its caster, pushing it further out with age, and ends itself after
 * 0.8 seconds.
 */
namespace Ferrowyn.Game.Effect;

/// <summary>The cone of air that runs ahead of a charging character.</summary>
public sealed class Charge : EffectMain
{
    private const float FadeAfter = 0.5f;
    private const float Seconds = 0.8f;

    private readonly Look sprite;
    private float age;

    public Charge() => sprite = Entity.Child(BladeLooks.Drill());

    protected override void OnStart() => (age, sprite.Entity.Opacity) = (0, 1);

    protected override void OnMove()
    {
        FollowCaster(100 + 150 * age, 0);
        age += Time.Delta;
        // Full until 0.5 seconds, then falling by 3 a second: 0.4 at 0.7 seconds.
        sprite.Entity.Opacity = Math.Min(1, 1 - 3 * (age - FadeAfter));
        if (age >= Seconds)
        {
            InitEffect();
        }
    }
}
