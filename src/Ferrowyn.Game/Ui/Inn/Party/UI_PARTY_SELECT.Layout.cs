/*
 * Builds the fixed widgets of the party selection once, in the constructor: backdrop, figure
 * buttons, member list, footer and footer buttons. The click handlers are attached later, in
 * OnStart. The strip above the backdrop starts disabled and is switched by SetStoryMode.
 */
namespace Ferrowyn.Game.Ui;

public sealed partial class UI_PARTY_SELECT
{
    private const float Zoom = 1.22f;

    private readonly PartySelectButtonsManager partySelectButtonsManager;
    private readonly PartyMemberList partyMemberListManager;
    private readonly Button turnButton;
    private readonly Button okButton;
    private readonly Label prompt;
    private readonly Sprite sky;

    public UI_PARTY_SELECT()
    {
        // The story opens this screen without the home screen, and so without a status bar above the backdrop.
        sky = Entity.Child(new Sprite(Theme.White, Canvas.Width, 84) { Color = Color.Hex(0x5fb4e8), Enabled = false }, 0, 600);
        Room.Backdrop(Entity, "inn_yard");

        partySelectButtonsManager = Entity.Child(new PartySelectButtonsManager(), 0, 62);
        partyMemberListManager = Entity.Child(new PartyMemberList(this), 0, -412);
        partySelectButtonsManager.Entity.SetScale(Zoom);
        partyMemberListManager.Entity.SetScale(Zoom);
        Theme.LightText(Entity, Messages.Get("partyUI2"), 0, -506, 660, Theme.SmallText);

        Room.Footer(Entity);
        // The prompt and the OK button share this spot in the middle of the footer.
        // UpdatDispNowMember shows exactly one of them, depending on whether the party is full.
        prompt = Theme.LightText(Entity, Messages.Get("partyUI1"), 0, Room.FooterY, 340, Theme.TitleText);
        okButton = Theme.Button(Entity, Messages.Get("partyUI4"), 300, 80, 0, Room.FooterY, ButtonStyle.Gold);
        turnButton = Theme.Button(Entity, Messages.Get("partyUI3"), 160, Theme.ButtonHeight, -264, Room.FooterY);
    }
}
