/*
 * Fills one sheet per job, with a row of seven frames for each skill slot. Every skill is used
 * twice on the same SkillRange: once watched step by step to learn when its last hit lands, then
 * again from a fresh SetUp while frames are taken. Nothing is played until a sheet's Fill action
 * is called.
 */
using Ferrowyn.Tools.Sheets;

namespace Ferrowyn.Tools.Skills;

/// <summary>Film strips of each job's six skills as they look in battle, effects and all.</summary>
public static class SkillSheets
{
    private const int FramesPerSkill = 7;

    private static readonly Rect Field = Rect.Centred(new Vector2(Canvas.Width, 620));

    public static IEnumerable<(string Name, Action<Sheet> Fill)> All =>
        CharacterTemplates.Kinds.Select(job => ($"skills_{job}", (Action<Sheet>)(sheet => AddSkills(sheet, job))));

    private static void AddSkills(Sheet sheet, CHARA_KIND job)
    {
        using var range = new SkillRange(job);
        for (var slot = 0; slot < GameConst.MAX_SKILLNUM; slot++)
        {
            // A rehearsal finds out how long there is something to see.
            var (start, lastHit, damage) = (Begin(range, slot), 0.0, 0L);
            // The time moves on only when the damage sum grows, so it ends at the last hit, or
            // stays 0 if nothing hits.
            void Watch() => (lastHit, damage) = range.Damage > damage ? (Time.Elapsed - start, range.Damage) : (lastHit, damage);
            range.Game.Stepped += Watch;
            var clipSeconds = range.Finish();
            range.Game.Stepped -= Watch;
            // With a clip of 2 s, a last hit at 1 s gives 1.3, raised to 1.6; one at 5 s gives
            // 5.3, cut to 4.
            var length = Math.Clamp(lastHit + 0.3, clipSeconds * 0.8, clipSeconds + 2);

            sheet.NewRow();
            start = Begin(range, slot);
            for (var frame = 1; frame <= FramesPerSkill; frame++)
            {
                // The extra half frame keeps the last picture short of the end: a length of 3 s
                // gives 0.4, 0.8 and so on to 2.8.
                var time = length * frame / (FramesPerSkill + 0.5);
                range.Game.RunUntil(() => Time.Elapsed - start >= time);
                sheet.AddFrame(Field, 0.345f, frame == 1 ? range.Member.skillFixingStatus.getSkillName(slot) : $"{time:0.00}");
            }

            range.Game.RunUntil(() => range.Member.getStatus().act_Status == CharaStatus.CHARA_ACT_STATUS.NORMAL);
        }
    }

    private static double Begin(SkillRange range, int slot)
    {
        range.SetUp();
        range.Begin(slot);
        return Time.Elapsed;
    }
}
