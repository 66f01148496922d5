/*
 * Stacks a column of buttons, one per debug cheat plus two of its own, with a one-line log below
 * them. Rows are placed once in the constructor, counted down from the top edge of a canvas whose
 * origin is its centre; Update then only refreshes the log line.
 */
namespace Ferrowyn.Game.Core;

/// <summary>The column of cheat buttons in the top left corner. It is only made while the debug switch is on.</summary>
public sealed class DebugTitle : Component
{
    private const float ButtonWidth = 210;
    private const float RowHeight = 20;
    private const float Left = 10 - Canvas.Width / 2;
    private const float TextSize = 15;

    private readonly Label log;
    private string? shownLog;

    public DebugTitle()
    {
        Entity.Layer = DrawLayer.Overlay;
        (string Caption, Action Press)[] rows = [.. DebugCheats.All, ("デバックメッセージクリア", Library.DebugMsgClear), ("デバックオフ", Entity.Destroy)];
        foreach (var (index, (caption, press)) in rows.Index())
        {
            var button = Theme.PictureButton(Entity, Theme.PictureOf(PanelStyle.Dark), ButtonWidth, RowHeight, Left + ButtonWidth / 2, TopOfRow(index) - RowHeight / 2);
            Theme.LightText(button.Entity, caption, 0, 0, ButtonWidth, TextSize).Outline = Color.Clear;
            button.OnClick = press;
        }

        log = Entity.Child(new Label("", TextSize) { Color = Color.Black, Align = Align.TopLeft, ReadsTags = false }, Left, TopOfRow(rows.Length));
        log.Entity.Clip = new Rect(0, -RowHeight, 1210, 0);
    }

    protected override void Update()
    {
        // Comparing references keeps the text from being rebuilt each frame; a newly assigned
        // message string triggers one refresh.
        if (!ReferenceEquals(shownLog, Library.DebugMsg))
        {
            // One line has room for the newest entry only.
            shownLog = Library.DebugMsg;
            // Without a line break LastIndexOf gives -1, so the slice starts at 0 and shows the
            // whole message; "a\nb" shows "b".
            log.Text = "Debug:" + shownLog[(shownLog.LastIndexOf('\n') + 1)..];
        }
    }

    private static float TopOfRow(int index) => Canvas.Height / 2 - index * RowHeight;
}
