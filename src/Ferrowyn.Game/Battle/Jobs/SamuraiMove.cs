/*
 * Gives the samurai a dash for each of his six skills, keeping 80 to 250 from the enemy, and a
 * charge for one of them. The base class picks the slot, calls AttackSkill to set off, and plays
 * the clip in goAction.
 */
namespace Ferrowyn.Game.Battle;

/// <summary>The samurai: few targets, deep cuts.</summary>
public sealed class SamuraiMove() : CharaBase(CHARA_KIND.CHARA_SAMURAI, Moves)
{
    private static readonly SkillMove[] Moves =
    [
        SkillMove.Dash(100, AnimeSamuraiType.slash),
        SkillMove.Dash(120, AnimeSamuraiType.thrust),
        SkillMove.Dash(130, AnimeSamuraiType.ryuuDan),
        SkillMove.Dash(80, AnimeSamuraiType.zigokuOroshi),
        SkillMove.Dash(100, AnimeSamuraiType.wRash),
        SkillMove.Dash(250, AnimeSamuraiType.velmora),
    ];

    private static readonly Color ChargeColor = new(1f, 0.5f, 0.5f, 1f);

    /// <summary>The names of the job's own clips.</summary>
    public enum AnimeSamuraiType
    {
        slash,
        thrust,
        ryuuDan,
        zigokuOroshi,
        wRash,
        geneiKen,
        velmora,
        Num,
    }

    protected override void AttackSkill()
    {
        // The charge begins as he sets off, not on arrival; matching by clip name keeps it with
        // this skill if Moves is reordered.
        if (Move.Clip == nameof(AnimeSamuraiType.zigokuOroshi))
        {
            ChargeAura(1f);
        }

        base.AttackSkill();
    }

    private void ChargeAura(float seconds) => StartCharge(seconds, ChargeColor);
}
