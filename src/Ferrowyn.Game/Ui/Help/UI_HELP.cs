namespace Ferrowyn.Game.Ui;

/// <summary>The help screen: a list of topics, which a commentator explains.</summary>
public sealed partial class UI_HELP : UIBase
{
    /// <summary>Rows by the number of their "Help" message. A topic's explanation has the number after its own.</summary>
    private static readonly (int Heading, string Icon, int[] Topics)[] Sections =
    [
        (1, "inn_bell", [2, 4, 6, 8]),
        (10, "inn_power", [11, 13, 15, 17, 19, 21, 23, 25]),
        (27, "inn_scroll", [28, 32, 34, 36]),
        (38, "inn_learn", [40, 42, 44, 46, 48, 50, 52, 54]),
        (56, "inn_treasure", [57, 59, 61, 63, 65]),
    ];

    private readonly List<HelpData> _helpDataList = [.. Sections.SelectMany(RowsOf)];
    private CommentaryWindow commentaryWindow = null!;

    public override void OnStart(UIManager manager)
    {
        base.OnStart(manager);
        commentaryWindow = manager.CreateCommentaryWindow(Entity);
        commentaryWindow.SettingCharaAnime("Home_Help");
        commentaryWindow.EraseTolkButton();
        Explain(Messages.Get("HelpFirst"));
        CloseButton.OnSelect(Close);

        foreach (var (index, row) in _helpDataList.Index())
        {
            if (row.titleFlag)
            {
                AddHeading(index, row);
            }
            else
            {
                AddTopic(index, row).OnSelect(() => Explain(row.msg));
            }
        }
    }

    public override void Close()
    {
        base.Close();
        uiManager.UI_Open(UI_TYPE.UI_SETTING);
    }

    private static IEnumerable<HelpData> RowsOf((int Heading, string Icon, int[] Topics) section) =>
    [
        new(Help(section.Heading), "", titleFlag: true, section.Icon),
        .. section.Topics.Select(topic => new HelpData(Help(topic), Help(topic + 1), titleFlag: false, section.Icon)),
    ];

    private static string Help(int number) => Messages.Get($"Help{number}");

    private void Explain(string text) => commentaryWindow.SettingCommentary(Messages.Get("HelpTitle"), text);

    /// <summary>One row: a topic with its explanation, or with <paramref name="titleFlag"/> the heading of a section.</summary>
    private sealed record HelpData(string title, string msg, bool titleFlag, string Icon);
}
