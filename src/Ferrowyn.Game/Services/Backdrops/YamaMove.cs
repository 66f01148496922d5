/*
 * Moves each entity from its own current position, so mountains keep their spacing until one
 * wraps.
 */
namespace Ferrowyn.Game.Services;

/// <summary>Scrolls a backdrop's mountains to the left, for ever.</summary>
public sealed class YamaMove(IReadOnlyList<Entity> yamas) : Component
{
    private const float Speed = 40f;
    private const float ExitX = -600f;
    private const float EntryX = 500f;

    protected override void Update()
    {
        for (var i = 0; i < yamas.Count; i++)
        {
            var position = yamas[i].LocalPosition;
            var x = position.X - (Speed * Time.Delta);
            // The overshoot is dropped: from -599.8, a step of 0.8 lands exactly on 500.
            yamas[i].LocalPosition = position with { X = x <= ExitX ? EntryX : x };
        }
    }
}
