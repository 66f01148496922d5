/*
 * Shows the given look for MaxTimer seconds and then ends.
 */
namespace Ferrowyn.Game.Effect;

/// <summary>Shows a burst of particles and ends.</summary>
public sealed class Effect_NormalParticle : EffectMain
{
    private readonly float MaxTimer;
    private float timer;

    public Effect_NormalParticle(Look Original, float MaxTimer = 4)
    {
        Entity.Child(Original);
        this.MaxTimer = MaxTimer;
    }

    /// <summary>
    /// Refilled at each start, so a reused effect runs its full time.
    /// </summary>
    protected override void OnStart() => timer = MaxTimer;

    protected override void OnMove() => EndWhenOver(ref timer);
}
