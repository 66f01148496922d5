/*
 * Lays out one skill's line in the constructor and fills it in Show, which must run again after
 * each change of member, gold or level. The row buys nothing itself: CustomSkill attaches the
 * actions to the two exposed buttons. An unlearned skill keeps its place in the list but hides its
 * name, level and damage, and has a padlock instead of a price.
 */
using System.Globalization;

namespace Ferrowyn.Game.Ui;

/// <summary>One skill's line on the power-up screen: its numbers, its awakening and its two buttons.</summary>
public sealed class SkillRow : Component
{
    private const string Unknown = "????";
    private const float Left = -306;

    private static readonly Color Unlearned = new(0.5f, 0.5f, 0.5f);
    private static readonly Color TooDear = new(0.75f, 0.75f, 0.75f);
    private static readonly Color AtCap = new(1, 0.5f, 0.5f);
    private static readonly Color Refusal = new(1, 0.1f, 0.1f);

    private readonly int skill;
    private readonly Sprite card;
    private readonly Label name;
    private readonly Label level;
    private readonly Label damage;
    private readonly Label delay;
    private readonly Label awakeningName;
    private readonly Backing awakeningBacking;
    private readonly Label awakeningPercent;
    private readonly Sprite awakeningGauge;
    private readonly Sprite padlock;

    public SkillRow(int skill)
    {
        this.skill = skill;
        card = Theme.Panel(Entity, 650, 148, style: PanelStyle.Row);
        name = Theme.Text(Entity, "", Left, 46, 436, Theme.ButtonText, Align.Left);
        level = Stat("Lv", Left, 30, 76);
        damage = Stat(Messages.Get("PowerUpDamage"), -192, 90, 100);
        delay = Stat(Messages.Get("PowerUpDelay"), 8, 90, 34);
        // Stat returns the value label, whose parent is the box that also holds the caption, so
        // both disappear together. Skill 0 and those from SPECIAL_SKILL up show no delay.
        delay.Entity.Parent!.SetActive(skill is > 0 and < GameConst.SPECIAL_SKILL);

        awakeningName = Stat(Messages.Get("AwakeingSkill"), Left, 122, 130, y: -40);
        // Makes room for the backing's margin of 10, which would otherwise reach towards the
        // caption.
        awakeningName.Entity.X += 10;
        awakeningBacking = Backing.Behind(awakeningName, margin: 10);
        awakeningGauge = Theme.Gauge(Entity, 152, 32, 56, -40, GaugeStyle.Gold);
        awakeningPercent = Theme.LightText(Entity, "", 56, -40, 0, Theme.SmallText);

        LevelUpButton = Theme.Button(Entity, "", 172, 76, 228, 30, ButtonStyle.Gold);
        padlock = Theme.Icon(LevelUpButton.Entity, "town_lock", 52, 0, 3);
        DetailButton = Theme.Button(Entity, Messages.Get("Detail"), 172, 56, 228, -38, ButtonStyle.Blue);
        LevelUpButton.Caption.Size = DetailButton.Caption.Size = Theme.SmallText;
    }

    public Button LevelUpButton { get; }

    public Button DetailButton { get; }

    public void Show(CHARA_KIND chara, SkillFixingBase skills)
    {
        var data = skills.GetSkillData(skill);
        // One offer serves the whole row, so the level, the price and the button's colours come
        // from the same moment.
        var offer = new SkillOffer(chara, skill);
        var awakening = SaveLoad.GetSkillAwakening(chara, skill);
        var prefix = skill == GameConst.SPECIAL_SKILL ? $"[{Messages.Get("specialSkill")}]" : "";

        card.Color = offer.IsLearned ? Color.White : Unlearned;
        name.Text = offer.IsLearned ? $"{prefix}{data.Name}+{awakening}" : Unknown;
        damage.Text = offer.IsLearned ? $"{SaveLoad.GetSkillUIDamage(skill, chara)}" : Unknown;
        level.Text = offer.IsLearned ? offer.LevelText : Unknown;
        // The invariant culture keeps a decimal point whatever the system's language.
        delay.Text = data.skill_max_delays.ToString(CultureInfo.InvariantCulture);
        DetailButton.SetActive(offer.IsLearned);
        ShowPrice(offer);

        var points = SaveLoad.GetSkillAwakeningPar(chara, skill);
        // Points are percentages: 45 fills the gauge to 0.45 and reads 45%.
        awakeningGauge.Fill = points / 100f;
        awakeningPercent.Text = $"{points}%";
        awakeningName.Text = awakening < 1
            ? "[444444]?????"
            : "[ffff00]" + SkillStatusFixingManager.AWAKENING_SKILL_NAME[(int)data.skill_Awakening.kind];
        // Has to follow the new text above, because an awakening still unknown takes that text's
        // length as From, while a known one starts at 0.
        awakeningBacking.From = awakening < 1 ? awakeningName.Text.Length : 0;
    }

    /// <summary>
    /// The first matching case sets the colours, so the order matters: not learned, then at the
    /// cap, then affordable. What remains is a learned skill below its cap that costs more gold
    /// than there is. A skill at 10/10 therefore looks capped however much gold the player has.
    /// </summary>
    private void ShowPrice(SkillOffer offer)
    {
        padlock.SetActive(!offer.IsLearned);
        LevelUpButton.Caption.Text = offer.IsLearned ? $"{offer.Cost}G\nLvアップ" : "";
        (LevelUpButton.Face.Color, LevelUpButton.Caption.Color) = offer switch
        {
            { IsLearned: false } => (Unlearned, Refusal),
            { IsAtCap: true } => (AtCap, Color.Black),
            { CanBuy: true } => (Color.White, Color.Black),
            _ => (TooDear, Refusal),
        };
        // The white outline goes with the red Refusal text, so its condition must name the same
        // cases as the colours above.
        LevelUpButton.Caption.Outline = offer.CanBuy || offer.IsAtCap ? null : Color.White;
    }

    private Label Stat(string caption, float x, float captionWidth, float valueWidth, float y = 4)
    {
        var box = Entity.Child("Stat", x, y);
        var title = Theme.Text(box, caption, 0, 0, captionWidth, Theme.SmallText, Align.Left);
        title.Color = Palette.Wood.WithAlpha(0.75f);
        // Placed 8 behind the caption's measured width, so translated captions of different length
        // keep the same gap. Only the value label is returned; the caption never changes after
        // this.
        return Theme.Text(box, "", title.Bounds.Width + 8, 0, valueWidth, Theme.SmallText, Align.Left);
    }
}
