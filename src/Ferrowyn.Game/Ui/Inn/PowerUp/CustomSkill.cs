namespace Ferrowyn.Game.Ui;

/// <summary>The list of one member's six skills on the power-up screen.</summary>
public sealed class CustomSkill
{
    private const float RowPitch = 155;

    private readonly List<SkillRow> skillButtonList = [];

    public CustomSkill(ScrollView skillListWindow)
    {
        var rows = skillListWindow.Content.Child("Rows", 0, -RowPitch / 2);
        foreach (var skill in Enumerable.Range(0, GameConst.MAX_SKILLNUM))
        {
            var row = rows.Child(new SkillRow(skill), 0, -RowPitch * skill);
            row.LevelUpButton.OnClick = () => OnLevelUp?.Invoke(skill);
            row.DetailButton.OnSelect(() => OnDetail?.Invoke(skill));
            skillButtonList.Add(row);
        }
    }

    /// <summary>Raised with the index of the skill whose level-up button was tapped.</summary>
    public event Action<int>? OnLevelUp;

    /// <summary>Raised with the index of the skill whose detail button was tapped.</summary>
    public event Action<int>? OnDetail;

    public void SpriteSkillUpdate(CHARA_KIND chara) => skillButtonList.ForEach(row => row.Show(chara));
}
