namespace Ferrowyn.Game.Ui;

/// <summary>What the next level of one skill costs at this moment, and whether it can be had.</summary>
public readonly struct SkillOffer(CHARA_KIND chara, int skill)
{
    public int Level { get; } = SaveLoad.get_skill_Level(chara, skill);

    public int Cap { get; } = SaveLoad.GetSkillMaxLevel(chara);

    public long Cost { get; } = SaveLoad.getSkillLevelUpMoney(chara, skill);

    public bool IsLearned => Level > 0;

    public bool IsAtCap => Level >= Cap;

    public bool CanBuy => IsLearned && !IsAtCap && SaveLoad.MaterialData.getGold() >= Cost;

    public string LevelText => $"{Level}/{Cap}";
}
