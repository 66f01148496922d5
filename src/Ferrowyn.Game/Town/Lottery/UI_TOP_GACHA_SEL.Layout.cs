/*
 * Builds the lottery choice as two large cards that are buttons as a whole, each with a count
 * badge, plus a close button and a tutorial finger. Door and CountBadge keep the two sides alike;
 * the texts, signs and positions are all that differ.
 */
namespace Ferrowyn.Game.Town;

public sealed partial class UI_TOP_GACHA_SEL
{
    private readonly Button CloseButton;
    private readonly Button PrivateHomeButton;
    private readonly Button CastleButton;
    private readonly ViewLabels normalGachaNum;
    private readonly ViewLabels crsitalGachaNum;
    private readonly Entity TutorialObject;

    public UI_TOP_GACHA_SEL()
    {
        Room.Backdrop(Entity, "lottery_hall");
        Theme.Ribbon(Entity, Messages.Get("TopGacha"), 520, 0, 430);
        PrivateHomeButton = Door("lottery_sign_house", "FreeGachaTitle", "FreeGachaUI3", -174);
        CastleButton = Door("lottery_sign_crystal", "GachaTitle", "Gacha1", 174);
        normalGachaNum = CountBadge(PrivateHomeButton);
        crsitalGachaNum = CountBadge(CastleButton);
        CloseButton = Room.CloseButton(Entity, Room.AboveBarY);
        // Shares its x of -174 with the house card, the only one that can be entered during the
        // guided search.
        TutorialObject = Theme.Pointer(Entity, -174, -10);
    }

    /// <summary>
    /// Hangs the badge near the card's upper right corner, 122 across and 190 up from its centre.
    /// The single label is stored at index 0, where ShowCount writes the number.
    /// </summary>
    private static ViewLabels CountBadge(Button door)
    {
        var badge = door.Entity.Child(new Sprite(Theme.PictureOf(ButtonStyle.Red), 84, 60), 122, 190).Entity;
        return badge.Add(new ViewLabels { labels = [Theme.LightText(badge, "", 0, 3, 68, Theme.ButtonText)] });
    }

    private Button Door(string sign, string titleId, string noteId, float x)
    {
        var door = Room.Card(Entity, 328, 410, x, -170);
        Theme.Panel(door.Entity, 292, 232, 0, 72, PanelStyle.Inset);
        door.Entity.Child(new Sprite(sign), 0, 74);
        Theme.Text(door.Entity, Messages.Get(titleId), 0, -78, 292, Theme.TitleText);
        Theme.Paragraph(door.Entity, Messages.Get(noteId), 0, -142, 280, 70, Theme.SmallText).Color = Palette.Muted;
        return door;
    }
}
