/*
 * Builds its caption once, in the constructor, while each start sets a one-second timer, so the
 * caption climbs about 165 units before EndWhenOver ends it.
 */
namespace Ferrowyn.Game.Effect;

/// <summary>A caption that rises to tell of a new level.</summary>
public sealed class LvUpMove : EffectMain
{
    private const float RiseSpeed = 165;

    private float timer;

    public LvUpMove(string messageId, Color color) =>
        Entity.Child(new Look(PowerLooks.Fanfare(color), new Label(Messages.Get(messageId), 38) { Color = color }) { GrowSeconds = 0.2f, FadeAfter = 0.7f });

    protected override void OnStart() => timer = 1;

    protected override void OnMove()
    {
        Entity.Y += RiseSpeed * Time.Delta;
        EndWhenOver(ref timer);
    }
}
