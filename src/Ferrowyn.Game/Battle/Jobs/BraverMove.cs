namespace Ferrowyn.Game.Battle;

/// <summary>The hero: sword and lightning at close quarters.</summary>
public sealed class BraverMove() : CharaBase(CHARA_KIND.CHARA_BRAVER, Moves)
{
    private static readonly SkillMove[] Moves =
    [
        SkillMove.Dash(120, AnimeBreaverType.slash),
        SkillMove.Dash(120, AnimeBreaverType.w_slash),
        SkillMove.Dash(120, AnimeBreaverType.charge),
        SkillMove.Dash(120, AnimeBreaverType.rash),
        SkillMove.Dash(120, AnimeBreaverType.t_slash2),
        SkillMove.Dash(120, AnimeBreaverType.Raiden),
    ];

    /// <summary>The names of the job's own clips.</summary>
    public enum AnimeBreaverType
    {
        slash,
        w_slash,
        charge,
        rash,
        Raiden,
        t_slash2,
        Num,
    }
}
