/*
 * Checks the town's hints, then photographs the settings, the credits and the help in one game,
 * and checks each help topic.
 */
namespace Ferrowyn.Tools.Shots;

/// <summary>The settings, the credits and the help, with every explanation and hint checked.</summary>
public static class SettingsShots
{
    public static void Take(Album album)
    {
        using var game = TestGame.InTown(album.Setup);
        // Comes first, while the town and its hint line are still in front.
        CheckHints(album, game);
        game.Tap("Setting1");
        game.Run(1);
        album.Take(game, nameof(UI_TYPE.UI_SETTING));
        game.Tap("Setting6");
        game.Run(1);
        album.Take(game, "UI_SETTING_credits");
        game.PressBack();

        game.Tap("Setting5");
        game.Tap("Help6");
        game.Run(6);
        album.Take(game, nameof(UI_TYPE.UI_HELP));
        var help = game.Find<UI_HELP>().Entity;
        foreach (var topic in help.GetInChildren<ScrollView>()[0].Content.GetInChildren<Button>())
        {
            game.Tap(topic);
            // Shows the topic's whole explanation at once, so that the check covers its end too.
            help.GetInChildren<CommentaryWindow>()[0].TouchWindow_SkipMsg();
            album.Check(game, topic.Caption.Text);
        }
    }

    private static void CheckHints(Album album, TestGame game)
    {
        // The hint line must be visible before its text is replaced, and the wait gives up after 5
        // seconds.
        game.RunUntil(() => game.Find<HelpCommentarMove>().commentaryText.IsActive, limitSeconds: 5);
        foreach (var (prefix, count) in new[] { ("HomeHelp", 22), ("HomeBattle", 20), ("HomeBoss", 5) })
        {
            foreach (var hint in SmallTalk.Numbered(prefix, count))
            {
                // Each hint is written straight into the line, which spares waiting for the game
                // to come round to it.
                game.Find<HelpCommentarMove>().commentaryText.Text = hint;
                album.Check(game, prefix);
            }
        }
    }
}
