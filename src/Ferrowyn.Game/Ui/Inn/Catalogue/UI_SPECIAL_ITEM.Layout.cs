/*
 * Builds the catalogue's fixed widgets in the constructor and its repeated cards in
 * CreateSpecialItemIcons, which OnStart calls later. Tabs and item cards are ViewLabels, whose
 * parts are found by position, so the index constants here must match the order in which MakeTab
 * and MakeIcon fill their arrays. The cards start without texts, and the other half of the class
 * fills them whenever a place is selected.
 */
namespace Ferrowyn.Game.Ui;

public sealed partial class UI_SPECIAL_ITEM
{
    private const int NameLabel = 0;
    private const int PointsLabel = 1;
    private const int PictureSprite = 0;
    private const int GaugeSprite = 1;
    /// <summary>
    /// Shares the value 1 with GaugeSprite because the two index different cards: a tab holds icon
    /// and frame, an item card holds icon and gauge.
    /// </summary>
    private const int FrameSprite = 1;
    private const int Columns = 3;
    private const float Pitch = 180;

    private readonly Label TitleLabel;
    private readonly Label detailLabel;
    private readonly Label detailHint;
    private readonly Label detailName;
    private readonly Sprite detailPicture;
    private readonly Button turnButton;
    private readonly Button ParameterButton;
    private readonly ScrollView itemKindScroll;
    private readonly ScrollView itemIconScroll;
    private readonly List<ViewLabels> itemKindObjList = [];
    private readonly List<ViewLabels> itemIconObjList = [];

    public UI_SPECIAL_ITEM()
    {
        Room.Backdrop(Entity, "inn_study");
        TitleLabel = Theme.Ribbon(Entity, "", 560, 0, 512);

        Theme.Panel(Entity, Canvas.Width + 60, 196, 0, 374, PanelStyle.Wood);
        itemKindScroll = Entity.Child(new ScrollView(Canvas.Width, 180, horizontal: true), 0, 374);

        Theme.Panel(Entity, 700, 462, 0, 38, PanelStyle.Dark);
        itemIconScroll = Theme.List(Entity, 650, 438, 0, 38);

        Theme.Panel(Entity, 700, 330, 0, -364);
        detailPicture = Theme.Icon(Entity, "", 144, 0, -294);
        detailName = Theme.Text(Entity, "", 0, -394, 640, 30);
        detailName.Color = Palette.Red;
        detailLabel = Theme.Paragraph(Entity, "", 0, -460, 640, 92, 25);
        detailHint = Theme.Text(Entity, Messages.Get("SpecialItemHint"), 0, -364, 640, 26);
        detailHint.Color = Palette.Muted;

        Room.Footer(Entity);
        turnButton = Room.BackButton(Entity);
        ParameterButton = Theme.Button(Entity, Messages.Get("SpecialItemUI2"), 300, Theme.ButtonHeight, 0, Room.FooterY, ButtonStyle.Gold);
    }

    private static ViewLabels MakeTab(int place, string picture)
    {
        var root = new Entity("Place");
        var frame = Room.SelectionFrame(root, 164, 152);
        var card = Room.Card(root, 164, 152);
        card.Entity.Name = $"Place{place}";
        var icon = Theme.Icon(card.Entity, picture, 74, 0, 33);
        var name = Theme.Paragraph(card.Entity, "", 0, -34, 150, 56, Theme.SmallText);
        name.LineHeight = 1.1f;
        // Becomes objs[0] of the tab, which UpdateSpecialItemPlaceIcons shows over the picture of
        // a boss place that still stands at 0%.
        var secret = Theme.LightText(card.Entity, "?", 0, 33, 0, 40).Entity;
        return root.Add(new ViewLabels { objs = [secret], labels = [name], sprites = [icon, frame], buttons = [card] });
    }

    private static ViewLabels MakeIcon(int index)
    {
        var root = new Entity("Item");
        var card = Room.Card(root, 172, 172);
        card.Entity.Name = $"Item{index}";
        var icon = Theme.Icon(card.Entity, "", 78, 0, 40);
        var name = Theme.Paragraph(card.Entity, "", 0, -21, 156, 46, 19);
        name.LineHeight = 1.1f;
        var gauge = Theme.Gauge(card.Entity, 140, 24, 0, -58, GaugeStyle.Gold);
        var points = Theme.LightText(card.Entity, "", 0, -58, 0, 19);
        return root.Add(new ViewLabels { labels = [name, points], sprites = [icon, gauge], buttons = [card] });
    }

    private void CreateSpecialItemIcons()
    {
        var tabs = itemKindScroll.Content.Child("Tabs", 130, -15);
        foreach (var (place, picture) in SpecialItemBase.ItemPlaceNamePict.Index())
        {
            // Tabs are added in index order, so a tab's position in the list is also its
            // SPECIAL_ITEM_PLACE number; the click handlers and the refresh both cast it back.
            itemKindObjList.Add(tabs.Child(MakeTab(place, picture), Pitch * place, 15));
        }

        var icons = itemIconScroll.Content.Child("Items", 0, -402);
        // The scale widens the spacing as well as the cards: three columns span 2 * 180 + 172 =
        // 532 units, or about 628 after scaling, which still fits the 650 wide list.
        icons.SetScale(1.18f);
        for (var i = 0; i < MAX_VIEW_ITEM; i++)
        {
            // Integer division picks the row before Pitch is applied. Card 4 gets column 4 % 3 - 1
            // = 0 and row 4 / 3 = 1, so it sits at x 0, y 70; card 14 sits at x 180, y -470.
            itemIconObjList.Add(icons.Child(MakeIcon(i), (i % Columns - 1) * Pitch, 250 - i / Columns * Pitch));
        }
    }
}
