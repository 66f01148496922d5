/*
 * Shows how far each learned skill of one party member has cooled down. ShowLearnedSkills decides
 * which pips are active, and Move refills just those from the member's current status. UI_Battle
 * calls Move through UpdateCoolDowns, and only while the game is not stopped.
 */
namespace Ferrowyn.Game.Ui;

/// <summary>The column of pips on a party box that fill as the member's skills 1 to 4 cool down.</summary>
public sealed class UI_Battle_SkillDelayViewer
{
    private const int FirstSkill = 1;
    private const float Spacing = 26;

    private readonly int charaIndex;
    private readonly Sprite[] skillIcons = new Sprite[4];

    public UI_Battle_SkillDelayViewer(Entity root, int charaIndex)
    {
        this.charaIndex = charaIndex;
        for (var i = 0; i < skillIcons.Length; i++)
        {
            var pip = root.Child(new Sprite("battle_pip"), 0, -Spacing * (i + 0.5f)).Entity;
            skillIcons[i] = pip.Add(new Sprite("battle_pip_fill"));
        }
    }

    public void ShowLearnedSkills(CharaBase member)
    {
        for (var i = 0; i < skillIcons.Length; i++)
        {
            skillIcons[i].SetActive(member.getSkillLevel(FirstSkill + i) != 0);
        }
    }

    public void Move()
    {
        // With no member in the slot, the pips keep their last fill.
        if (PlayerManager.main.GetPlayer(charaIndex) is not { } member)
        {
            return;
        }

        for (var i = 0; i < skillIcons.Length; i++)
        {
            if (skillIcons[i].IsActive)
            {
                skillIcons[i].Fill = Readiness(member, FirstSkill + i);
            }
        }
    }

    private static float Readiness(CharaBase member, int skill)
    {
        // The delay counts what is left: 3 of 12 gives 1 - 0.25 = 0.75. Once it has run out, the
        // pip is full only if the skill can be selected, otherwise empty.
        var delay = member.getStatus().SkillDelay[skill];
        return delay > 0 ? 1 - (delay / member.skillFixingStatus.getSkillFixingDelay(skill))
            : member.getStatus().SkillSelectOk(skill) ? 1 : 0;
    }
}
