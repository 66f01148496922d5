namespace Ferrowyn.Game.Battle;

/// <summary>The martial artist: fists, waves and a tornado.</summary>
public sealed class BudoukaMove() : CharaBase(CHARA_KIND.CHARA_BUDOUKA, Moves)
{
    private static readonly SkillMove[] Moves =
    [
        SkillMove.Dash(80, AnimeBudouType.Jub),
        SkillMove.Dash(60, AnimeBudouType.Kick),
        SkillMove.Dash(60, AnimeBudouType.Thrown),
        SkillMove.Dash(250, AnimeBudouType.Hadou),
        SkillMove.Dash(80, AnimeBudouType.Skill4),
        SkillMove.Dash(60, AnimeBudouType.Tatumaki),
    ];

    /// <summary>The names of the job's own clips.</summary>
    public enum AnimeBudouType
    {
        Jub,
        Kick,
        Thrown,
        Hadou,
        Skill4,
        Tatumaki,
        Num,
    }
}
