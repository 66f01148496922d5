namespace Ferrowyn.Game.Ui;

public sealed partial class CustomChara
{
    private readonly SelectCharaIcon CharaIconClass;
    private readonly SettingCharaStatus charaStatusClass;
    private readonly CustomSkill customSkillClass;
    private readonly Button CloseButton;
    private readonly Entity TutorialObject;
    private readonly Entity pointer;

    public CustomChara()
    {
        Room.Backdrop(Entity, "inn_room");
        var title = Theme.Ribbon(Entity, Messages.Get("SkillSettingTitle"), 440, 0, 512);
        CharaIconClass = new SelectCharaIcon(Entity.Child("Members", -200, 350));
        charaStatusClass = new SettingCharaStatus(Entity.Child("Status", 0, 198));
        Theme.Panel(Entity, 700, 620, 0, -248, PanelStyle.Dark);
        customSkillClass = new CustomSkill(Theme.List(Entity, 660, 588, -8, -242));

        Room.Footer(Entity);
        CloseButton = Room.CloseButton(Entity);
        BackButton = Room.BackButton(Entity);

        TutorialObject = Entity.Child("Tutorial");
        Theme.Ribbon(TutorialObject, Messages.Get("PowerUpPointer"), 700, 0, title.Entity.Parent!.Y);
        pointer = Theme.Pointer(TutorialObject, 0, 0);
    }
}
