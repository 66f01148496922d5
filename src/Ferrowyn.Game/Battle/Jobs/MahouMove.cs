/*
 * Lets the mage's skills begin with a chant whose length depends on the slot. Five skills act in
 * place through ActInPlace and the sixth walks to x -285 first; both ways lead to goAction, which
 * starts the charge before the clip.
 */
namespace Ferrowyn.Game.Battle;

/// <summary>The mage: casts frost from where she stands, after a chant.</summary>
public sealed class MahouMove() : CharaBase(CHARA_KIND.CHARA_MAHOU, Moves)
{
    private static readonly SkillMove[] Moves =
    [
        SkillMove.InPlace(AnimeMahouType.magicFew),
        SkillMove.InPlace(AnimeMahouType.magic),
        SkillMove.InPlace(AnimeMahouType.magic_Cofin),
        SkillMove.InPlace(AnimeMahouType.magic_Barn),
        SkillMove.InPlace(AnimeMahouType.Skill4),
        SkillMove.StepTo(-285, AnimeMahouType.frostBreath),
    ];

    /// <summary>
    /// Indexed by skill slot like Moves, so the two must keep the same order and length: slot 0 has
    /// no chant, slot 5 chants for 3.5 seconds.
    /// </summary>
    private static readonly float[] ChargeSeconds = [0f, 1f, 1.4f, 2.2f, 3f, 3.5f];
    private static readonly Color ChargeColor = new(0.5f, 0.5f, 1f, 1f);

    /// <summary>The names of the job's own clips.</summary>
    public enum AnimeMahouType
    {
        magicFew,
        magic,
        frostBreath,
        magic_Cofin,
        magic_Barn,
        Skill4,
        MagicCharge,
        Num,
    }

    /// <summary>
    /// AttackStart has already set ACTION, so another state after the 0.1 seconds means that the
    /// attack is over.
    /// </summary>
    protected override void ActInPlace() => After(0.1f, () =>
    {
        // A victory or a defeat may have come in between.
        if (getStatus().act_Status == CharaStatus.CHARA_ACT_STATUS.ACTION)
        {
            goAction();
        }
    });

    protected override void goAction()
    {
        if (ChargeSeconds[SkillSlot] > 0f)
        {
            ChargeMagicEffect(ChargeSeconds[SkillSlot]);
        }

        base.goAction();
    }

    private void ChargeMagicEffect(float seconds)
    {
        StartCharge(seconds, ChargeColor);
        CreateMagicSacle();
    }
}
