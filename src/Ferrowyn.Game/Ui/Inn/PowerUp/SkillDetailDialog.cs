/*
 * Assembles a page of texts for one skill and hands it to a standard OK dialog. The upper part
 * splits the displayed damage into its sources, and the lower part describes the awakening, or
 * hides it behind question marks. The values are read once in Open, so an open dialog does not
 * follow later changes.
 */
namespace Ferrowyn.Game.Ui;

/// <summary>The dialog that describes a skill and breaks its damage down.</summary>
public static class SkillDetailDialog
{
    private const float Width = 560;
    /// <summary>
    /// Coordinates run from the page's centre, so -Left is the right edge.
    /// </summary>
    private const float Left = -Width / 2;

    public static void Open(CHARA_KIND chara, int skill)
    {
        var data = SkillStatusFixingManager.main.getSkillData(chara).GetSkillData(skill);
        var page = new Entity("SkillDetail");
        Theme.Paragraph(page, data.skill_details, 0, 226, Width, 84, 28);
        AddBreakdown(page, chara, skill, data);
        AddAwakening(page, SaveLoad.GetSkillAwakening(chara, skill), (int)data.skill_Awakening.kind);
        DialogManager.main.createDialog(null, data.Name, "", DIALOG_TYPE.OK, SCREEN_SIZE.M).setObjct(page);
    }

    private static void AddBreakdown(Entity page, CHARA_KIND chara, int skill, SkillFixingBase.SkillData data)
    {
        var total = SaveLoad.GetSkillUIDamage(skill, chara);
        var fromSkillLevel = SaveLoad.GetSkillLevelPower(data.skillPower, chara);
        var fromAwakening = SaveLoad.GetAwakeningPower(fromSkillLevel, chara, skill);
        var fromLevel = (long)(SaveLoad.GetPlayerAttakPar(chara) * data.skillPower);
        // Items get whatever the other sources leave over, which makes the lines add up to the
        // total. With a total of 200, a skill power of 50 and shares of 80, 20 and 30, items show
        // 20. The fraction cut from fromLevel also ends up here.
        var fromItems = total - fromSkillLevel - fromAwakening - data.skillPower - fromLevel;
        var area = $"[0000ff]{Messages.Get("Attacks")}:[-][000000]{data.skill_Area}{Messages.Get("AttackNum")}";

        Theme.Text(page, Messages.Get("yadoUI5"), Left, 160, 290, 24, Align.Left);
        Theme.Text(page, area, -Left, 160, 250, 24, Align.Right);
        Theme.Panel(page, Width, 218, 0, 28, PanelStyle.Inset);
        page.Child(new Sprite(Theme.White, Width - 60, 3) { Color = Palette.Muted }, 0, -28);
        Column(Messages.Get("yadoUI6"), Left + 30, Align.Left);
        // The captions in yadoUI6 stand beside these figures in a paragraph of the same size and
        // line height, so both must keep the same order and the same empty line before the total.
        Column($"{data.skillPower}\n+{fromSkillLevel}\n+{fromAwakening}\n+{fromLevel}\n+{fromItems}\n\n{total}", -Left - 30, Align.Right);

        void Column(string text, float x, Align align) => Theme.Paragraph(page, text, x, 28, 240, 210, Theme.SmallText, align).LineHeight = 1.28f;
    }

    private static void AddAwakening(Entity page, int level, int kind)
    {
        const int Max = GameConst.MAX_AWAKENING_LEVEL;
        var heading = Theme.Text(page, $"[ffff33]{Messages.Get("AwakeingSkill")}", Left + 12, -110, 200, 24, Align.Left);
        // Measured from the heading's real width, since its text comes from the messages. The
        // heading begins 12 in, so 36 leaves a gap of 24 before the name.
        var indent = heading.Bounds.Width + 36;
        Backing.Behind(heading);
        // Level 0 or below gives nothing away. From 1 up, the name is black until the maximum and
        // red from there on, and the number shown is capped, so a level beyond Max still reads Max
        // / Max.
        var (name, effect) = level <= 0
            ? ("[ffffff]?????", "?????????")
            : ($"[{(level < Max ? "000000" : "ff0000")}]{SkillStatusFixingManager.AWAKENING_SKILL_NAME[kind]} Lv {Math.Min(level, Max)} / {Max}",
                SkillStatusFixingManager.AWAKENING_SKILL_DETAIL[kind]);
        Theme.Text(page, name, Left + indent, -110, Width - indent, 24, Align.Left);
        Theme.Paragraph(page, effect, Left, -134, Width, 68, 24, Align.TopLeft);
    }
}
