/*
 * Picks the picture for DialogManager.Show by the message id of the title, not by its translated
 * text. Of takes the first row of the table that lists the id, so an id repeated further down
 * would have no effect.
 */
namespace Ferrowyn.Game.Ui;

/// <summary>The picture that heads a dialog, by the message that is its title.</summary>
public static class DialogEmblems
{
    /// <summary>
    /// Ids match exactly, case included: "stageSelectMsg9" gives emblem_hourglass,
    /// "StageSelectMsg9" gives nothing. With no match Array.Find returns the default tuple, whose
    /// Picture is null.
    /// </summary>
    private static readonly (string Picture, string[] TitleIds)[] Table =
    [
        ("emblem_bell", ["Tutorial11", "Tutorial17", "Victory9", "GachaDialog1", "LangageMsg1"]),
        ("emblem_weary", ["Ads6", "SettingMsg1", "SettingMsg3", "SettingMsg5", "SettingMsg7"]),
        ("emblem_crystals", ["Victory4", "GachaDialog3"]),
        ("emblem_hourglass", ["StageSelectMsg1", "stageSelectMsg9", "stageSelectTopHelp4", "stageSelectTopHelpTitle5"]),
        ("emblem_theatre", ["Ads1", "Victory12"]),
        ("emblem_sight", ["Tutorial7", "Tutorial15"]),
        ("emblem_special", ["Tutorial9"]),
        ("money", ["Tutorial1"]),
        ("KingSlime", ["Tutorial13"]),
        ("lottery_sign_house", ["Tutorial3"]),
        ("town_trophy", ["Victory14", "Victory16"]),
        ("town_quest_story", ["Tutorial5", "Victory6", "stageSelectTopHelpTitle1"]),
        ("town_quest_boss", ["stageSelectTopHelpTitle2"]),
        ("town_quest_training", ["stageSelectTopHelpTitle3"]),
        ("town_quest_revenge", ["Victory7"]),
        ("inn_power", ["yadoUI1"]),
        ("inn_learn", ["yadoUI2"]),
        ("inn_party", ["yadoUI3"]),
        ("inn_treasure", ["yadoUI4"]),
    ];

    /// <summary>Null for a dialog that has none.</summary>
    public static string? Of(string titleId) => Array.Find(Table, row => row.TitleIds.Contains(titleId)).Picture;
}
