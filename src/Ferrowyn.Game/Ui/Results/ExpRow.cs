/*
 * Draws one member's name, level, experience left to add, total and progress bar. UI_EXP_RESULT
 * drives it: ShowMember picks the person, ShowNumbers follows each frame of the count, and the
 * level-up mark is hidden on opening and popped up when a level is gained. The row computes its
 * own percentage but keeps no experience data.
 */
namespace Ferrowyn.Game.Ui;

/// <summary>One party member's line on the experience result screen.</summary>
internal sealed class ExpRow : Component
{
    private readonly Sprite icon;
    private readonly Label nameLabel;
    private readonly Label levelLabel;
    private readonly Label gainLabel;
    private readonly Label totalLabel;
    private readonly Sprite bar;
    private readonly Label percentLabel;
    private readonly Label levelUpMark;
    /// <summary>
    /// The percentage now on display; null until the first ShowNumbers, so that even 0% gets
    /// written.
    /// </summary>
    private int? shownPercent;

    public ExpRow()
    {
        Theme.Panel(Entity, 612, 150, style: PanelStyle.Row);
        icon = Theme.Icon(Entity.Child(new Sprite("result_portrait"), -232, 2).Entity, "", 110, 0, 2);
        nameLabel = Theme.Text(Entity, "", -160, 44, 270, 30, Align.Left);
        Theme.Text(Entity, "Lv", 140, 42, size: 24, align: Align.Left).Color = Palette.Muted;
        levelLabel = Theme.Text(Entity, "", 176, 45, 110, 36, Align.Left);
        bar = Theme.Gauge(Entity, 448, 34, 62, 2);
        percentLabel = Theme.LightText(Entity, "", 62, 2, size: Theme.SmallText);

        Theme.Text(Entity, "+", -160, -40, align: Align.Left).Color = Palette.Green;
        gainLabel = Theme.Text(Entity, "", -142, -40, 170, align: Align.Left);
        gainLabel.Color = Palette.Green;
        Theme.Text(Entity, Messages.Get("ExpResultTotal"), 104, -41, 70, Theme.SmallText, Align.Right).Color = Palette.Muted;
        totalLabel = Theme.Text(Entity, "", 284, -40, 170, align: Align.Right);

        levelUpMark = Theme.LightText(Entity, Messages.Get("ExpResultLevelUp"), -230, -48, 150, 25);
        levelUpMark.Color = Palette.Gold;
        levelUpMark.Entity.Rotation = 8;
    }

    public void ShowMember(CHARA_KIND chara)
    {
        // An empty party slot hides the whole row, and the job data is not looked up for it.
        SetActive(chara != CHARA_KIND.NONE);
        if (chara != CHARA_KIND.NONE)
        {
            var job = SkillStatusFixingManager.main.getSkillData(chara);
            nameLabel.Text = job.player_name;
            icon.PictureName = job.charaIcon;
        }
    }

    public void ShowNumbers(int level, long gainLeft, long total)
    {
        var rules = GameManager.main.charaStatusSaveData;
        var reached = rules.GetNextExp(level);
        // The share of the way from this level's threshold to the next, cut to a whole number.
        // With thresholds 1000 and 1500, a total of 1250 gives 250 / 500, so 50%. Max keeps the
        // divisor at 1 or more when both thresholds are equal.
        var percent = (int)((float)(total - reached) / Math.Max(1, rules.GetNextExp(level + 1) - reached) * 100);
        levelLabel.SetNumber(level);
        gainLabel.SetNumber(gainLeft);
        totalLabel.SetNumber(total);
        // The count runs every frame, but the bar and its text change only when the whole percent
        // does.
        if (percent != shownPercent)
        {
            shownPercent = percent;
            percentLabel.Text = $"{percent}%";
            bar.Fill = percent / 100f;
        }
    }

    public void ShowLevelUp()
    {
        levelUpMark.SetActive(true);
        // Has to precede the tween, which shrinks the mark from this size to 1; a further level-up
        // starts the effect over.
        levelUpMark.Entity.SetScale(1.6f);
        Tween.ScaleTo(levelUpMark.Entity, 1, 0.3f, Ease.OutBack);
    }

    public void HideLevelUp() => levelUpMark.SetActive(false);
}
