/*
 * Owns the blasts and hides them at each start, then runs the subclass's Explode routine, which
 * sets them off and ends the effect.
 */
namespace Ferrowyn.Game.Effect;

/// <summary>An effect made of blasts that go off one after another.</summary>
public abstract class Explosion : EffectMain
{
    private readonly Entity BaseObj;

    protected Explosion(int smallBlasts, float scale)
    {
        BaseObj = Entity.Child("Blasts");
        BomSmale = [.. Enumerable.Range(0, smallBlasts).Select(_ => AddBlast(FireLooks.Blast().Scaled(scale)))];
    }

    protected IReadOnlyList<Look> BomSmale { get; }

    protected static void SetOff(Look blast, Vector3 offset, SOUND_TYPE sound)
    {
        // The offset's own Z is replaced by a random depth around -10, which varies how
        // overlapping blasts stack.
        blast.LocalPosition = offset with { Z = Rng.Int(-5, 5) - 10 };
        blast.Play();
        PlaySound(sound);
    }

    protected Look AddBlast(Look blast) => BaseObj.Child(blast);

    protected sealed override void OnStart()
    {
        // Covers blasts that a subclass added through AddBlast too.
        foreach (var blast in BaseObj.Children)
        {
            blast.SetActive(false);
        }

        StartRoutine(Explode());
    }

    protected abstract IEnumerable<Wait> Explode();
}
