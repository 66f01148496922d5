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

    private CommentaryWindow commentaryWindow = null!;

    public override void OnStart(UIManager manager)
    {
        base.OnStart(manager);
        commentaryWindow = manager.CreateCommentaryWindow(Entity);
        commentaryWindow.SettingCharaAnime("Home_Help");
        commentaryWindow.EraseTolkButton();
        Explain("HelpFirst");
        CloseButton.OnSelect(Close);

        foreach (var (heading, icon, topics) in Sections)
        {
            AddHeading(Messages.Get($"Help{heading}"));
            foreach (var topic in topics)
            {
                AddTopic(icon, $"Help{topic}").OnSelect(() => Explain($"Help{topic + 1}"));
            }
        }
    }

    public override void Close()
    {
        base.Close();
        uiManager.UI_Open(UI_TYPE.UI_SETTING);
    }

    private void Explain(string messageId) => commentaryWindow.SettingCommentary(Messages.Get("HelpTitle"), Messages.Get(messageId));
}
