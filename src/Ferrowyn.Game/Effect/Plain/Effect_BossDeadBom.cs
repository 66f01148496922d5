/*
 * Supplies the routine that Explosion starts: five scattered small blasts, then the great one at
 * the centre.
 */
namespace Ferrowyn.Game.Effect;

/// <summary>Five blasts all over a fallen boss, and then a great one.</summary>
public sealed class Effect_BossDeadBom : Explosion
{
    private readonly Look BossDeadBom;

    public Effect_BossDeadBom()
        : base(smallBlasts: 5, scale: 1.3f) => BossDeadBom = AddBlast(FireLooks.GrandBlast());

    protected override IEnumerable<Wait> Explode()
    {
        foreach (var blast in BomSmale)
        {
            SetOff(blast, Scatter(150), SOUND_TYPE.bomSmale);
            // The fifth blast is followed by this pause too, so the great one comes after 2.5
            // seconds.
            yield return Wait.Seconds(0.5f);
        }

        SetOff(BossDeadBom, Vector3.Zero, SOUND_TYPE.bomBig);
        yield return Wait.Seconds(5);
        InitEffect();
    }
}
