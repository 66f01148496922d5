namespace Ferrowyn.Game.Save;

// What a character's level, skills and special items come to: attack, life, damage and battle power.
public static partial class SaveLoad
{
    private const float BaseLife = 15f;
    private const float LifePerLevel = 0.1f;
    private const float LifePerTenLevels = 0.5f;
    private const float BattlePowerPerSkill = 3.5f;

    private static SpecialItemDataBase Items => GameManager.getInstance().specialItemDataBase;

    /// <summary>The attack bonus of the character's level, in percent.</summary>
    public static int GetPlayerLevelPower(CHARA_KIND chara) => GameConst.LEVEL_POWERUP * LevelOf(chara);

    public static float GetPlayerAttakPar(CHARA_KIND chara) => GetPlayerLevelPower(chara) / 100f;

    /// <summary>What the special items' attack bonus adds to a value.</summary>
    public static float AddSpecialItemAttack(float val, CHARA_KIND chara) => Items.GetAddPower(chara) * val / 100f;

    public static float GetPlayerLevelHP(CHARA_KIND chara)
    {
        var level = LevelOf(chara);
        var tens = level / 10;
        return BaseLife + (LifePerLevel * level) + (LifePerTenLevels * tens);
    }

    /// <summary>The seconds that the character adds to the battle timer.</summary>
    public static float GetPlayerHP(CHARA_KIND chara) => GetPlayerLevelHP(chara) + Items.GetAddHp(chara);

    public static long GetSkillLevelPower(long power, CHARA_KIND chara) =>
        power * Math.Max(get_skill_Level(chara, 0) - 1, 0) * GameConst.SKILL_LEVEL_POWER / 100;

    public static long GetAwakeningPower(long power, CHARA_KIND chara, int skillIndex) =>
        power * GetSkillAwakening(chara, skillIndex) * GameConst.SKILL_AWAKENING_POWER / 100;

    /// <summary>The skill level's bonus together with the awakening's, which raises that bonus and not the base power.</summary>
    public static long GetSkillLevelAddPower(long power, CHARA_KIND chara, int skillIndex)
    {
        var levelBonus = GetSkillLevelPower(power, chara);
        return levelBonus + GetAwakeningPower(levelBonus, chara, skillIndex);
    }

    public static long GetSkillDamageToBasePower(long basePower, int skillIndex, CHARA_KIND charaKind)
    {
        var damage = basePower + GetSkillLevelAddPower(basePower, charaKind, skillIndex) + (int)(GetPlayerAttakPar(charaKind) * basePower);
        return damage + (int)AddSpecialItemAttack(damage, charaKind);
    }

    public static long GetSkillUIDamage(int skillIndex, CHARA_KIND charaKind) =>
        GetSkillDamageToBasePower(SkillStatusFixingManager.getInstance().getSkillData(charaKind).getSkillPower(skillIndex), skillIndex, charaKind);

    /// <summary>The party's battle power.</summary>
    public static long CalculationBattlePoint()
    {
        var sum = 0L;
        foreach (var chara in MySystemData.party_List)
        {
            sum += chara == CHARA_KIND.NONE ? 0 : BattlePowerOf(chara);
        }

        return sum;
    }

    private static int LevelOf(CHARA_KIND chara) => MySystemData.player_Levels[(int)chara];

    private static long BattlePowerOf(CHARA_KIND chara)
    {
        var skills = SkillPowerOf(chara);
        var slip = skills * Items.GetSlip(chara) / 1000f;
        return (long)(slip + (((skills + slip) * (GetPlayerHP(chara) * 90f / 100f)) + Items.GetAddDamage(chara)));
    }

    /// <summary>The worth of all six skills, learned or not.</summary>
    private static float SkillPowerOf(CHARA_KIND chara)
    {
        var attack = GetPlayerAttakPar(chara) + 1f;
        var basePower = (attack + AddSpecialItemAttack(attack, chara)) * BattlePowerPerSkill;
        var skillLevel = get_skill_Level(chara, 0);
        var power = skillLevel < 1 ? 0f : basePower + (basePower * skillLevel * GameConst.SKILL_LEVEL_POWER / 100f);
        var total = 0f;
        for (var skill = 0; skill < GameConst.MAX_SKILLNUM; skill++)
        {
            total += power + (power * GetSkillAwakening(chara, skill) * GameConst.SKILL_AWAKENING_POWER / 100f);
        }

        return total;
    }
}
