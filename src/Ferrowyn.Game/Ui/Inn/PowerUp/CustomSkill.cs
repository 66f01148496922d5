/*
 * Creates one row per skill and refreshes them all for the selected member. FirstSkillWindowCreate
 * must run once first; after that, SelectCharaIdOfSkill only stores the member and
 * SpriteSkillUpdate does the drawing.
 */
namespace Ferrowyn.Game.Ui;

/// <summary>The list of one member's six skills on the power-up screen.</summary>
public sealed class CustomSkill(CustomChara customChara, ScrollView skillListWindow)
{
    private const float RowPitch = 155;

    private readonly List<SkillRow> skillButtonList = [];
    private CHARA_KIND nowSelectCharaId;

    private SkillFixingBase _skillDataBase => SkillStatusFixingManager.main.getSkillData(nowSelectCharaId);

    public void FirstSkillWindowCreate()
    {
        // Half a pitch down puts the first row's centre at -77.5 and the second at -232.5, so the
        // first row does not stick out above the content's top.
        var rows = skillListWindow.Content.Child("Rows", 0, -RowPitch / 2);
        foreach (var skill in Enumerable.Range(0, GameConst.MAX_SKILLNUM))
        {
            var row = rows.Child(new SkillRow(skill), 0, -RowPitch * skill);
            row.LevelUpButton.OnClick = () => customChara.BuyLevel(skill, isPowerUp: false);
            row.DetailButton.OnClick = () => SkillDetailDialog.Open(nowSelectCharaId, skill);
            skillButtonList.Add(row);
        }
    }

    public void SelectCharaIdOfSkill(CHARA_KIND chara) => nowSelectCharaId = chara;

    public void SpriteSkillUpdate() => skillButtonList.ForEach(row => row.Show(nowSelectCharaId, _skillDataBase));
}
