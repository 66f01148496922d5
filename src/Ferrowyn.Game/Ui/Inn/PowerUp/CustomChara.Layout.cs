/*
 * Builds the power-up screen's fixed parts: the member row, the status panel, the skill list and
 * the footer. The three helper objects receive this screen so that their buttons can call back
 * into it, but the member icons and skill rows are made only in OnStart.
 */
namespace Ferrowyn.Game.Ui;

public sealed partial class CustomChara
{
    private readonly SelectCharaIcon CharaIconClass;
    private readonly SettingCharaStatus charaStatusClass;
    private readonly CustomSkill customSkillClass;
    private readonly Button CloseButton;
    private readonly Entity TutorialObject;
    private readonly Label title;

    public CustomChara()
    {
        Room.Backdrop(Entity, "inn_room");
        title = Theme.Ribbon(Entity, "", 600, 0, 512);
        CharaIconClass = new SelectCharaIcon(this, Entity.Child("Members", -200, 350));
        charaStatusClass = new SettingCharaStatus(this, Entity.Child("Status", 0, 198));
        Theme.Panel(Entity, 700, 620, 0, -248, PanelStyle.Dark);
        customSkillClass = new CustomSkill(this, Theme.List(Entity, 660, 588, -8, -242));

        Room.Footer(Entity);
        CloseButton = Room.CloseButton(Entity);
        BackButton = Room.BackButton(Entity);

        // The starting position does not matter, since UpdateTutorial places the pointer at each
        // refresh.
        TutorialObject = Theme.Pointer(Entity, 0, 0);
    }
}
