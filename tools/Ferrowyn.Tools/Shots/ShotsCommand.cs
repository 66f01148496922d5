/*
 * Runs the sets of shots from the command line. Run reads the language, the chosen set and the
 * scale, builds one album and hands it to each chosen set in turn. The album gathers the faults,
 * which are reported at the end.
 */
namespace Ferrowyn.Tools.Shots;

/// <summary>A picture of every screen, scenery and boss fight. Fails on text that overflows or lacks a glyph.</summary>
public static class ShotsCommand
{
    /// <summary>The sets of shots; "--only" picks one by its name.</summary>
    public static IReadOnlyDictionary<string, Action<Album>> Sets { get; } = new Dictionary<string, Action<Album>>
    {
        ["online"] = OnlineShots.Take,
        ["theme"] = ThemeShots.Take,
        ["battle-flow"] = BattleFlowShots.Take,
        ["town"] = TownShots.Take,
        ["inn"] = InnShots.Take,
        ["lottery"] = LotteryShots.Take,
        ["treasures"] = TreasureShots.Take,
        ["stages"] = StageShots.Take,
        ["settings"] = SettingsShots.Take,
        ["sceneries"] = SceneryShots.Take,
        ["bosses"] = BossShots.Take,
        ["party"] = PartyShots.Take,
        ["enemies"] = EnemyShots.Take,
    };

    public static void Run(Arguments arguments)
    {
        // Without "lang" the pictures are in English. Codes must match exactly, so "EN" is
        // refused.
        var language = (arguments.Text("lang") ?? "en") switch
        {
            "ja" => LANGUAGE_TYPE.JAPAN,
            "en" => LANGUAGE_TYPE.ENG,
            "zh" => LANGUAGE_TYPE.CHINA,
            "ko" => LANGUAGE_TYPE.KOREAN,
            var other => throw new CheckFailedException($"\"{other}\" is not one of ja, en, zh and ko."),
        };
        var only = arguments.Text("only");
        // Checked before any game starts, so that a misspelt name fails at once with the list of
        // valid ones.
        if (only is not null && !Sets.ContainsKey(only))
        {
            throw new CheckFailedException($"\"{only}\" is not one of {string.Join(", ", Sets.Keys)}.");
        }

        var album = new Album(language, arguments.Folder, arguments.Number("scale", 1f));
        // Without "only" each key is compared with itself, so every set runs; with "inn" just that
        // one does.
        foreach (var (_, take) in Sets.Where(set => set.Key == (only ?? set.Key)))
        {
            take(album);
        }

        // Comes after the loop, so that the report covers all the sets that ran.
        album.ThrowOnFaults();
    }
}
