namespace Ferrowyn.Game.Save;

// Learning, raising and awakening skills. The level of skill 0 is the character's skill level, which powers all six.
public static partial class SaveLoad
{
    /// <summary>The points that teach a skill or awaken it one level.</summary>
    public const int SkillPointsPerStep = 100;

    private const int SkillPriceStep = 10_000;

    /// <summary>What a skill's new points brought about.</summary>
    public enum SkillGain
    {
        Nothing,
        Learned,
        Awakened,
    }

    public static int get_skill_Level(CHARA_KIND chara, int skillIndex) => MySystemData.skill_Levels[(int)chara, skillIndex];

    public static void add_skill_Levels(CHARA_KIND chara, int skillIndex) => MySystemData.skill_Levels[(int)chara, skillIndex]++;

    public static int GetSkillAwakening(CHARA_KIND chara, int skillIndex) => MySystemData.skill_levelsOver[(int)chara, skillIndex];

    public static int GetSkillAwakeningPar(CHARA_KIND chara, int skillIndex) => MySystemData.skill_levelsOverPar[(int)chara, skillIndex];

    public static int GetSkillMaxLevel(CHARA_KIND chara) => (LevelOf(chara) / GameConst.SKILL_MAX_LEVEL_VAL) + GameConst.SKILL_MAX_LEVEL_FIRST;

    public static int getSkillLevelUpMoney(CHARA_KIND chara, int skillIndex) => GetSkillNextMoney(skillIndex, get_skill_Level(chara, skillIndex));

    /// <summary>The gold for raising a skill from that level; it stops rising at the top of its range.</summary>
    public static int GetSkillNextMoney(int skillIndex, int level) => int.CreateSaturating((Int128)(skillIndex + 1) * SkillPriceStep * level * level);

    public static bool IsOkSkillLevelUp(CHARA_KIND chara) =>
        get_skill_Level(chara, 0) < GetSkillMaxLevel(chara) && MaterialData.getGold() >= getSkillLevelUpMoney(chara, 0);

    /// <summary>Whether anyone in the party can be powered up now.</summary>
    public static bool IsOkCharaLevelUp() =>
        MySystemData.party_List.Exists(static chara => chara != CHARA_KIND.NONE && get_skill_Level(chara, 0) != 0 && IsOkSkillLevelUp(chara));

    /// <summary>The random points that a drop of a skill already learned brings; fewer with every awakening.</summary>
    public static int CalculationAddSkillAwakeningPoint(CHARA_KIND chara, int skillIndex)
    {
        var least = SkillPointsPerStep / (GetSkillAwakening(chara, skillIndex) + 2);
        return least + Library.getRandomInt(0, least);
    }

    /// <summary>Adds points to a skill; a full hundred teaches it or, if it is known, awakens it one level.</summary>
    public static SkillGain AddSkillAwakeningPar(CHARA_KIND chara, int skillIndex, int skillVal)
    {
        ref var points = ref MySystemData.skill_levelsOverPar[(int)chara, skillIndex];
        points += skillVal;
        if (points < SkillPointsPerStep)
        {
            return SkillGain.Nothing;
        }

        points -= SkillPointsPerStep;
        if (get_skill_Level(chara, skillIndex) == 0)
        {
            add_skill_Levels(chara, skillIndex);
            return SkillGain.Learned;
        }

        MySystemData.skill_levelsOver[(int)chara, skillIndex]++;
        return SkillGain.Awakened;
    }
}
