namespace Ferrowyn.Tools.Shots;

/// <summary>The settings, the credits and the help, with every topic's explanation checked.</summary>
public static class SettingsShots
{
    public static void Take(Album album)
    {
        using var game = TestGame.InTown(album.Setup);
        game.Tap("Setting1");
        album.Take(game, nameof(UI_TYPE.UI_SETTING));
        game.Tap("Setting6");
        game.Run(0.5);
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
            help.GetInChildren<CommentaryWindow>()[0].TouchWindow_SkipMsg();
            album.Check(game, topic.Caption.Text);
        }
    }
}
