namespace Ferrowyn.Game.Ui;

public sealed partial class UI_HELP
{
    private const float RowPitch = 92;

    private readonly Button CloseButton;
    private readonly ScrollView helpScrollView;

    public UI_HELP()
    {
        Room.Backdrop(Entity, "inn_study");
        Theme.Panel(Entity, 640, 840, 0, -142, PanelStyle.Dark);
        helpScrollView = Theme.List(Entity, 590, 804, -8, -134);
        Room.Footer(Entity);
        CloseButton = Room.CloseButton(Entity);
    }

    private float NextRowY => -RowPitch * helpScrollView.Content.Children.Count - 45;

    private void AddHeading(string title) => Theme.Ribbon(helpScrollView.Content, title, 480, 0, NextRowY);

    private Button AddTopic(string icon, string titleId) =>
        Room.IconButton(helpScrollView.Content, icon, titleId, new Vector2(570, 82), 0, NextRowY);
}
