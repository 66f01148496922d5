namespace Ferrowyn.Game.Data;

/// <summary>One job: its name, description and icon, and its six skills, of which the last is the special.</summary>
public sealed class SkillFixingBase(string name, string description, string icon)
{
    private readonly List<SkillData> skilldatas = [];

    public enum SKILL_TARGET
    {
        NONE,
        BOSS,
    }

    /// <summary>What an awakened skill may add to a hit: a stun, a critical, lowered attack or defence, or damage over time.</summary>
    public enum AWAKENING_SKILL_KIND
    {
        NONE,
        STAN,
        CRITICAL,
        ATK_DOWN,
        DEF_DOWN,
        SLIP,
    }

    public string player_name => name;

    public string detail => description;

    public string charaIcon => icon;

    public void AddSkillData(SkillData skill) => skilldatas.Add(skill);

    public int getSkillNum() => skilldatas.Count;

    public SkillData GetSkillData(int index) => skilldatas[index];

    public string getSkillName(int index) => skilldatas[index].Name;

    public string getSkillDetail(int index) => skilldatas[index].skill_details;

    public int getSkillPower(int index) => skilldatas[index].skillPower;

    public bool getSpecial(int index) => skilldatas[index].skill_SpecialFlags;

    public SKILL_TARGET getSkillTarget(int index) => skilldatas[index].skill_Target;

    /// <summary>The skill's weight in the random choice.</summary>
    public float getSkillFixingPar(int index) => skilldatas[index].skill_percents;

    /// <summary>The skill's cooldown in seconds; for the special, how long its gauge rests.</summary>
    public float getSkillFixingDelay(int index) => skilldatas[index].skill_max_delays;

    public Awakening_Skill GetAwakening(int index) => skilldatas[index].skill_Awakening;

    /// <summary>One skill: its weight, cooldown, listed power, listed attack count, texts and awakening.</summary>
    public sealed record SkillData(
        int skill_percents,
        float skill_max_delays,
        int skillPower,
        int skill_Area,
        string Name,
        string skill_details,
        Awakening_Skill skill_Awakening,
        SKILL_TARGET skill_Target,
        bool skill_SpecialFlags);

    /// <summary>An awakening effect's chance in percent and its strength, both growing up to awakening level 10.</summary>
    public sealed record Awakening_Skill(int basePercent, int addPercent, int basePower, int addPower, AWAKENING_SKILL_KIND kind)
    {
        public int GetPercent(int level) => basePercent + (addPercent * Math.Min(level, GameConst.MAX_AWAKENING_LEVEL));

        public int GetPower(int level) => basePower + (addPower * Math.Min(level, GameConst.MAX_AWAKENING_LEVEL));
    }
}
