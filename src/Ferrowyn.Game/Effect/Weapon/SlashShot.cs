/*
 * Flies with one strong hit until HitEraseEvent reports an enemy, which switches on fading. From
 * then on OnMove adds a weaker hit at intervals and lets alphe run out, which ends the effect.
 * OnStart resets the fade for the next use.
 */
namespace Ferrowyn.Game.Effect;

/// <summary>A slash that flies to the right; from its first enemy on it keeps cutting as it fades.</summary>
public sealed class SlashShot : EffectMain
{
    private const float Speed = 1100;
    private static readonly HitSpec Edge = new(hitSize: new(130, 130), PowerVal: 1, HitNum: 1, hitTimer: 4, DEAD_TYPE.STRAIGHT);
    /// <summary>
    /// Keeps the size of Edge but has 0.4 of its power.
    /// </summary>
    private static readonly HitSpec Aftercut = Edge with { PowerVal = 0.4f, hitTimer = 0.1f };

    private readonly Look sprite;
    private bool fading;
    private float hitTimer;
    private float alphe;

    public SlashShot() => sprite = Entity.Child(BladeLooks.FlyingSlash());

    protected override void OnStart()
    {
        fading = false;
        sprite.Entity.Opacity = alphe = 1;
        sprite.Hide();
    }

    protected override void OnFirstMove()
    {
        hitCreate(Edge);
        sprite.Play();
    }

    protected override void OnMove()
    {
        Entity.X += Speed * Time.Delta;
        if (!fading)
        {
            return;
        }

        if (Every(0.1f, ref hitTimer))
        {
            hitCreate(Aftercut);
        }

        // The same value is the time left and the opacity, so the slash turns fully clear just as
        // it ends.
        EndWhenOver(ref alphe);
        sprite.Entity.Opacity = alphe;
    }

    protected override void HitEraseEvent(Entity enemy)
    {
        // Later enemies must not restart the fade or the interval between the cuts.
        if (!fading)
        {
            (fading, hitTimer) = (true, 0);
        }
    }
}
