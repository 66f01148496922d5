/*
 * Builds the window shared by the item result screens and fits the report beneath it. The
 * protected constructor takes the number, size and places of the icons, so that a subclass changes
 * only the shelf, and everything below is measured from the shelf's lower edge. ShowReport runs on
 * each opening and moves the whole window to make room.
 */
namespace Ferrowyn.Game.Ui;

/// <content>The layout of the item result screens.</content>
public partial class UI_ItemResult
{
    private const float TallestReport = 220;
    private const float ReportPadding = 44;

    private readonly Entity mainObj;
    private readonly RewardIcon[] ItemIcons;
    private readonly Label nameLabel;
    private readonly Label detailLabel;
    private readonly Sprite report;
    private readonly float windowBottom;
    private readonly ScrollView DetailScroll;
    private readonly Label DetailMsg;

    /// <summary>The victory's screen: three icons in a row.</summary>
    public UI_ItemResult()
        : this(count: 3, shelfHeight: 200, iconScale: 1, i => new Vector2((200 * i) - 200, 0))
    {
    }

    protected UI_ItemResult(int count, float shelfHeight, float iconScale, Func<int, Vector2> placeOf)
    {
        // Half the window's height, as the window is centred on its own origin. A shelf of 200
        // gives top 310, a window of 620 and a shelf bottom of 40; a shelf of 340 gives 380, 760
        // and -30.
        var top = (shelfHeight + 420) / 2;
        var shelfBottom = top - 70 - shelfHeight;
        mainObj = ResultWindow.Build(Entity, "ItemResultTitle", top * 2);

        var shelf = mainObj.Child("ItemResultWindow", 0, shelfBottom + (shelfHeight / 2));
        shelf.SetScale(1.06f);
        ItemIcons = new RewardIcon[count];
        // Each pass of foreach has its own i for the click action to capture; a for loop would
        // share one variable, and every icon would select the index past the end.
        foreach (var i in Enumerable.Range(0, count))
        {
            // The socket stays when there is no reward for it, so that a short list does not look lopsided.
            var socket = Theme.Panel(shelf, 108, 136, placeOf(i).X, placeOf(i).Y, PanelStyle.Inset).Entity;
            socket.SetScale(iconScale);
            ItemIcons[i] = socket.Child(new RewardIcon($"{i}", () => Select(i)));
        }

        Theme.Panel(mainObj, 600, 200, 0, shelfBottom - 108, PanelStyle.Inset);
        nameLabel = Theme.Text(mainObj, "", 0, shelfBottom - 44, 560, Theme.TitleText);
        nameLabel.Color = Palette.Red;
        detailLabel = Theme.Paragraph(mainObj, "", 0, shelfBottom - 136, 560, 118, 25);
        BackButton = ResultWindow.CloseButton(mainObj, "ItemResultUI1", top * 2);

        windowBottom = -top;
        report = Theme.Panel(mainObj, 640, TallestReport);
        DetailScroll = Theme.List(report.Entity, 570, 0, -6);
        // With no limit on its height, the text can outgrow the report and be scrolled.
        DetailMsg = Theme.Paragraph(DetailScroll.Content, "", 6, -4, 550, float.PositiveInfinity, 24, Align.Top);
    }

    /// <summary>Hangs the report of what grew under the window, or takes it away when there is none.</summary>
    private void ShowReport(string? text)
    {
        DetailMsg.Text = text?.TrimEnd() ?? "";
        // The text is set first because its measured height decides the size. Text 100 high gives
        // a report of 144 and lifts the window to 92; text 300 high stops at 220 and scrolls; no
        // text gives 0 and leaves the window at 20.
        var height = text is null ? 0 : Math.Min(DetailMsg.Bounds.Height + ReportPadding, TallestReport);
        mainObj.Y = 20 + (height / 2);
        report.SetActive(text is not null);
        report.Size = new Vector2(640, height);
        report.Entity.Y = windowBottom - 6 - (height / 2);
        DetailScroll.Size = new Vector2(570, height - ReportPadding + 10);
        // Returns to the start, since the list may still be scrolled from an earlier report.
        DetailScroll.ResetPosition();
    }
}
