/*
 * Flattens the sections into one list of rows, headings and topics together, and turns each into a
 * ribbon or a button when the screen is made. Clicking a topic puts its explanation into the
 * commentary window, and closing the screen leads to the settings screen.
 */
namespace Ferrowyn.Game.Ui;

/// <summary>The help screen: a list of topics, which a commentator explains.</summary>
public sealed partial class UI_HELP : UIBase
{
    /// <summary>Rows by the number of their "Help" message. A topic's explanation has the number after its own.</summary>
    private static readonly (int Heading, (int Number, string Icon)[] Topics)[] Sections =
    [
        (1, [(2, "emblem_bell"), (4, "town_finger"), (6, "sord"), (8, "inn_scroll")]),
        (10, [(11, "emblem_sight"), (13, "emblem_weary"), (15, "town_trophy"), (17, "emblem_special"),
              (19, "yusya"), (21, "emblem_hourglass"), (23, "Treasure4.0"), (25, "Slime3.0")]),
        (27, [(28, "town_quest_story"), (32, "town_quest_training"), (34, "town_quest_boss"), (36, "emblem_hourglass")]),
        (38, [(40, "yusya"), (42, "inn_power"), (44, "inn_learn"), (46, "takara"),
              (48, "emblem_special"), (50, "inn_treasure"), (52, "Treasure4.0"), (54, "inn_party")]),
        (56, [(57, "money"), (59, "emblem_crystals"), (61, "lottery_sign_house"), (63, "lottery_sign_crystal"), (65, "town_trophy")]),
    ];

    /// <summary>
    /// Filled before the constructor body runs, so the texts are read once, when the screen is
    /// made, and not again at later openings.
    /// </summary>
    private readonly List<HelpData> _helpDataList = [.. Sections.SelectMany(RowsOf)];
    private CommentaryWindow commentaryWindow = null!;

    public override void OnStart(UIManager manager)
    {
        // Must come first in effect for Close, which uses the uiManager that this stores.
        base.OnStart(manager);
        commentaryWindow = manager.CreateCommentaryWindow(Entity);
        commentaryWindow.SettingCharaAnime("Home_Help");
        commentaryWindow.EraseTolkButton();
        Explain(Messages.Get("HelpFirst"));
        CloseButton.OnSelect(Close);

        // The index counts headings as well as topics, since it sets the height: the second
        // heading, message 10, follows one heading and four topics, so it has index 5 and lies at
        // -870.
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

    /// <summary>
    /// UIManager.UI_Clear and the back key also come through here, so they open the settings too;
    /// UI_Clear repeats its passes to close such a screen.
    /// </summary>
    public override void Close()
    {
        base.Close();
        uiManager.UI_Open(UI_TYPE.UI_SETTING);
    }

    /// <summary>
    /// Gives the heading first, then its topics in table order. Topic 2 takes its title from
    /// "Help2" and its explanation from "Help3", so topic numbers must leave the next one free.
    /// </summary>
    private static IEnumerable<HelpData> RowsOf((int Heading, (int Number, string Icon)[] Topics) section) =>
    [
        new(Help(section.Heading), "", titleFlag: true, Icon: ""),
        .. section.Topics.Select(topic => new HelpData(Help(topic.Number), Help(topic.Number + 1), titleFlag: false, topic.Icon)),
    ];

    private static string Help(int number) => Messages.Get($"Help{number}");

    private void Explain(string text) => commentaryWindow.SettingCommentary(Messages.Get("HelpTitle"), text);

    /// <summary>One row: a topic with its explanation, or with <paramref name="titleFlag"/> the heading of a section.</summary>
    private sealed record HelpData(string title, string msg, bool titleFlag, string Icon);
}
