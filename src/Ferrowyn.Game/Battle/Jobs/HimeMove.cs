namespace Ferrowyn.Game.Battle;

/// <summary>The princess: throws lances from a polite distance.</summary>
public sealed class HimeMove() : CharaBase(CHARA_KIND.CHARA_HIME, Moves)
{
    private static readonly SkillMove[] Moves =
    [
        SkillMove.Dash(250, AnimeHimeType.lance),
        SkillMove.Dash(250, AnimeHimeType.swing),
        SkillMove.Dash(250, AnimeHimeType.gatling2),
        SkillMove.Dash(250, AnimeHimeType.rolling3),
        SkillMove.Dash(250, AnimeHimeType.tornado),
        SkillMove.InPlace(AnimeHimeType.special),
    ];

    /// <summary>The names of the job's own clips.</summary>
    public enum AnimeHimeType
    {
        lance,
        swing,
        gatling2,
        t_slash2,
        rolling3,
        tornado,
        special,
        Num,
    }
}
