namespace Ferrowyn.WindowBench;

/// <summary>The clicks that lead the built executable from its title into an auto battle, found by playing the same save without a window.</summary>
internal static class RehearsedBattle
{
    public static readonly TimeSpan BetweenClicks = TimeSpan.FromSeconds(4);

    /// <summary>That of a window of 540 x 960.</summary>
    private const float Density = 0.75f;

    /// <summary>Plays from the title into an auto battle without a window; answers the save it began with, and where it tapped.</summary>
    public static (string Folder, List<Vector2> Clicks) Prepare(VirtualDesktop desktop)
    {
        using var game = TestGame.AtTitle(new GameSetup { AutoBattle = true });
        var folder = desktop.NewFolder();
        using (var store = new FileStore(folder))
        {
            store.Set(SaveSystemData.THIS_TAG, game.Host.Store.Entries[SaveSystemData.THIS_TAG]);
        }

        List<Vector2> clicks = [];
        game.Stepped += () => clicks.AddRange(Input.PointerPressed ? [Input.Pointer] : []);
        Action[] steps =
        [
            () => game.Tap("TitleMsg1"),
            () => game.Visit(UI_HOME_UnderUI.BATTLE),
            () => game.Tap("StageSelectKind1"),
            () => game.Tap("QuestBoardGo"),
            () => game.Tap(game.Dialog.YesButton!),
        ];
        foreach (var step in steps)
        {
            game.Run(BetweenClicks.TotalSeconds);
            step();
        }

        game.RunUntil(() => game.State == GAME_SCENE.BATTLE_SCENE);
        return (folder, clicks);
    }

    /// <summary>The game's window, once it is shown.</summary>
    public static string Window(VirtualDesktop desktop) => desktop.Xdotool($"search --sync --onlyvisible --name {GameApp.Title}");

    /// <summary>Clicks a point of the canvas in the game's window.</summary>
    public static void Click(VirtualDesktop desktop, string window, Vector2 point)
    {
        var pixel = new Vector2(point.X + Canvas.Width / 2, Canvas.Height / 2 - point.Y) * Density;
        desktop.Xdotool($"mousemove --window {window} {(int)pixel.X} {(int)pixel.Y} click 1");
    }
}
