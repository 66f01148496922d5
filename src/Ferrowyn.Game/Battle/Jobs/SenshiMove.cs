/*
 * Plays two of the skills in two clips, a pose and then the strike. For a slot in WindUps,
 * OpeningClip names the pose, goAction starts it and begins the charge, and EndCharge swaps in
 * Move.Clip: slot 2 holds powerSave with a 0.5 second charge, then plays smash. The other slots
 * open with their own clip.
 */
namespace Ferrowyn.Game.Battle;

/// <summary>The warrior: axes and falling rocks; two of his skills hold a pose before they strike.</summary>
public sealed class SenshiMove() : CharaBase(CHARA_KIND.CHARA_SENSHI, Moves)
{
    private static readonly SkillMove[] Moves =
    [
        SkillMove.Dash(120, AnimeSenshiType.slash),
        SkillMove.Dash(220, AnimeSenshiType.tomahawk),
        SkillMove.Dash(200, AnimeSenshiType.smash),
        SkillMove.Dash(150, AnimeSenshiType.rash),
        SkillMove.StepTo(-245, AnimeSenshiType.Skill4),
        SkillMove.StepTo(-245, AnimeSenshiType.stone),
    ];

    /// <summary>
    /// Keyed by skill slot, so the keys must move with smash and rash if Moves is reordered.
    /// </summary>
    private static readonly Dictionary<int, WindUp> WindUps = new()
    {
        [2] = new(nameof(AnimeSenshiType.powerSave), 0.5f, new Color(1f, 0.5f, 0.5f, 1f)),
        [3] = new(nameof(AnimeSenshiType.powerSaveW), 1f, new Color(1f, 0.3f, 0.3f, 1f)),
    };

    /// <summary>The names of the job's own clips.</summary>
    public enum AnimeSenshiType
    {
        slash,
        tomahawk,
        smash,
        rash,
        stone,
        powerSave,
        powerSaveW,
        Skill4,
        Num,
    }

    protected override string OpeningClip => WindUps.TryGetValue(SkillSlot, out var windUp) ? windUp.Clip : Move.Clip;

    protected override void goAction()
    {
        base.goAction();
        if (WindUps.TryGetValue(SkillSlot, out var windUp))
        {
            StartCharge(windUp.Seconds, windUp.Aura);
        }
    }

    protected override void EndCharge()
    {
        base.EndCharge();
        // Without a wind-up, goAction has already started the skill's own clip, so there is
        // nothing to swap.
        if (WindUps.ContainsKey(SkillSlot))
        {
            setAnime(Move.Clip, animeGo: true);
        }
    }

    private sealed record WindUp(string Clip, float Seconds, Color Aura);
}
