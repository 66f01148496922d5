/*
 * Puts the inn together once, in the constructor, and leaves it idle. The menu and help buttons
 * get their actions later, in OnStart, while each OpenMove sets the badges, the pointer and which
 * exit can be seen.
 */
namespace Ferrowyn.Game.Ui;

public sealed partial class UI_YADO
{
    private const float Zoom = 1.25f;

    private readonly UICharacterAnimationMaker _uiCharacterAnimationMaker;
    private readonly Button CloseButton;
    private readonly Button PowerUpButton;
    private readonly Button SkillGetButton;
    private readonly Button PartyButton;
    private readonly Button ItemButton;
    private readonly List<Button> HelpButtons = [];
    private readonly Entity _powerupOkIcon;
    private readonly Entity _skillGetOkIcon;
    private readonly Entity TutorialObject;

    public UI_YADO()
    {
        Room.Backdrop(Entity, "inn_room");
        _uiCharacterAnimationMaker = Entity.Child(new UICharacterAnimationMaker(Zoom), 0, -116);
        // The buttons live in canvas units, the figures in their own larger space, so the spacing
        // is converted: 800 × 210 / 900 × 1.25 is about 233, which keeps buttons 180 wide apart.
        Entity.Child(new YadoCharaAction(_uiCharacterAnimationMaker, FigureSpacing * UICharacterAnimationMaker.CameraScale * Zoom), 0, 30);

        PowerUpButton = MenuButton("inn_power", "yadoUI1", -176, -204, ButtonStyle.Gold);
        SkillGetButton = MenuButton("inn_learn", "yadoUI2", 176, -204);
        PartyButton = MenuButton("inn_party", "yadoUI3", -176, -340);
        ItemButton = MenuButton("inn_treasure", "yadoUI4", 176, -340);
        _powerupOkIcon = Theme.Badge(PowerUpButton.Entity, -148, 50);
        _skillGetOkIcon = Theme.Badge(SkillGetButton.Entity, -148, 50);

        CloseButton = Room.CloseButton(Entity, Room.AboveBarY);
        BackButton = Room.BackButton(Entity, Room.AboveBarY);
        TutorialObject = Theme.Pointer(Entity, -150, -176);
    }

    private Button MenuButton(string icon, string captionId, float x, float y, ButtonStyle style = ButtonStyle.Paper)
    {
        var button = Room.IconButton(Entity, icon, Messages.Get(captionId), new Vector2(330, 118), x, y, style);
        // The order of the calls matters: OnStart derives the number of the help text from the
        // place in this list, so the nth button made has to carry the caption "yadoUI" + n.
        HelpButtons.Add(Theme.HelpButton(Entity, x + 146, y + 46));
        return button;
    }
}
