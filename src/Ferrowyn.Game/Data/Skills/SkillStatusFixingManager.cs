namespace Ferrowyn.Game.Data;

/// <summary>The skill table: the seven jobs with their six skills each, worded in the language of the moment it is built.</summary>
public sealed partial class SkillStatusFixingManager
{
    /// <summary>The weight of every ordinary skill in the random choice.</summary>
    public const float MAX_PAR = 1000f;

    private static readonly string[] AwakeningIds = ["Stan", "Critical", "AtkDown", "DefDown", "Slip"];

    public SkillStatusFixingManager()
    {
        main = this;
        AWAKENING_SKILL_NAME = ["", .. AwakeningIds.Select(Messages.Get)];
        AWAKENING_SKILL_DETAIL = ["", .. AwakeningIds.Select(id => Messages.Get(id + "Msg"))];
        SkillDatas = [.. Jobs.Select((job, index) => BuildJob(job, index + 1))];
    }

    /// <summary>Hero, mage, warrior, martial artist, samurai, princess and Pichan; NONE is an empty party slot.</summary>
    public enum CHARA_KIND
    {
        CHARA_BRAVER,
        CHARA_MAHOU,
        CHARA_SENSHI,
        CHARA_BUDOUKA,
        CHARA_SAMURAI,
        CHARA_HIME,
        CHARA_PICHAN,
        CHARA_MAX,
        CHARA_RANDOM,
        NONE = 100,
    }

    public static SkillStatusFixingManager main { get; private set; } = null!;

    /// <summary>The awakening effects' names, by <see cref="SkillFixingBase.AWAKENING_SKILL_KIND"/>.</summary>
    public static IReadOnlyList<string> AWAKENING_SKILL_NAME { get; private set; } = [];

    public static IReadOnlyList<string> AWAKENING_SKILL_DETAIL { get; private set; } = [];

    public IReadOnlyList<SkillFixingBase> SkillDatas { get; }

    public static SkillStatusFixingManager getInstance() => main;

    public SkillFixingBase getSkillData(CHARA_KIND kind) => SkillDatas[(int)kind];

    private static SkillFixingBase BuildJob(JobRow row, int number)
    {
        var job = new SkillFixingBase(Messages.Get($"playerName{number}"), Messages.Get($"playerDetail{number}"), row.Icon);
        foreach (var (index, skill) in row.Skills.Index())
        {
            var special = index == GameConst.SPECIAL_SKILL;
            job.AddSkillData(new SkillFixingBase.SkillData(
                special ? 0 : (int)MAX_PAR,
                skill.Cooldown,
                skill.Power,
                skill.Hits,
                Messages.Get($"player{number}Skill{index + 1}"),
                Messages.Get($"player{number}SkillDetail{index + 1}"),
                skill.Awakening,
                SkillFixingBase.SKILL_TARGET.NONE,
                special));
        }

        return job;
    }
}
