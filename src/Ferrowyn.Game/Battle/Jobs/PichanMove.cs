namespace Ferrowyn.Game.Battle;

/// <summary>Pichan the furnace chick: breathes fire, and lays drums and oil for it to light.</summary>
public sealed class PichanMove() : CharaBase(CHARA_KIND.CHARA_PICHAN, Moves)
{
    private static readonly SkillMove[] Moves =
    [
        SkillMove.Dash(225, AnimeBudouType.Attack),
        SkillMove.Dash(225, AnimeBudouType.Skill1),
        SkillMove.Dash(225, AnimeBudouType.Skill2),
        SkillMove.Dash(225, AnimeBudouType.Skill3),
        SkillMove.Dash(225, AnimeBudouType.Skill4),
        SkillMove.StepTo(-285, AnimeBudouType.Special),
    ];

    /// <summary>The names of the job's own clips.</summary>
    public enum AnimeBudouType
    {
        Attack,
        Skill1,
        Skill2,
        Skill3,
        Skill4,
        Special,
        Num,
    }
}
