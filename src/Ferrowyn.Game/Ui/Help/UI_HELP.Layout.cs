/*
 * Builds the fixed parts of the help screen in the constructor, then gives OnStart the helpers
 * that add one heading or topic button at a given row index.
 */
namespace Ferrowyn.Game.Ui;

public sealed partial class UI_HELP
{
    private const float RowPitch = 165;
    private const float RowX = -25;

    private readonly Button CloseButton;
    private readonly ScrollView helpScrollView;
    private readonly Entity rows;

    public UI_HELP()
    {
        Room.Backdrop(Entity, "inn_study");
        Theme.Panel(Entity, 640, 840, 0, -142, PanelStyle.Dark);
        helpScrollView = Theme.List(Entity, 590, 804, -8, -134);
        // The offset of -RowX cancels the RowX that every row is given.
        rows = helpScrollView.Content.Child("Rows", -RowX, -16);
        Room.Footer(Entity);
        CloseButton = Room.CloseButton(Entity);
    }

    /// <summary>
    /// Row 0 lies at -45, row 1 at -210; headings take a full pitch too.
    /// </summary>
    private static float RowY(int index) => -RowPitch * index - 45;

    private void AddHeading(int index, HelpData row) => Theme.Ribbon(rows, row.title, 430, RowX, RowY(index)).Entity.Parent!.SetScale(1.35f);

    private Button AddTopic(int index, HelpData row)
    {
        var button = Room.IconButton(rows, row.Icon, row.title, new Vector2(570, 150), RowX, RowY(index));
        button.Caption.Size = Theme.TitleText;
        return button;
    }
}
