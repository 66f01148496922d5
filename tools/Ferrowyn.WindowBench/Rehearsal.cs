using System.Diagnostics;
using Ferrowyn.Game.Town;
using Ferrowyn.Tools.Monkey;

namespace Ferrowyn.WindowBench;

/// <summary>
/// What a player does, found by playing a save without a window: its clicks and back presses, each at its moment of
/// game time. The built executable is then given them at the same moments after its first picture.
/// </summary>
/// <param name="Folder">A data folder that holds the save it began with.</param>
/// <param name="Actions">A click on a point of the canvas, or null for the back key.</param>
internal sealed record Rehearsal(string Folder, IReadOnlyList<(double Seconds, Vector2? Click)> Actions)
{
    /// <summary>That of a window of 540 x 960.</summary>
    private const float Density = 0.75f;

    private const double Settle = 3;

    /// <summary>From the title into an auto battle.</summary>
    public static Rehearsal Battle(VirtualDesktop desktop) => Record(desktop, new GameSetup { AutoBattle = true }, (game, _) =>
    {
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
            game.Run(Settle);
            step();
        }

        game.RunUntil(() => game.State == GAME_SCENE.BATTLE_SCENE);
    });

    /// <summary>
    /// From a finished save in Japanese, into every building and out again, and from the quest board into every stage
    /// that its four lists show without scrolling, bosses included, retreating from each battle once it is under way.
    /// </summary>
    public static Rehearsal Tour(VirtualDesktop desktop)
    {
        var setup = StartingSave.Finished.Setup(new Random(1))! with { Language = LANGUAGE_TYPE.JAPAN, AutoBattle = true };
        return Record(desktop, setup, (game, back) =>
        {
            game.Run(Settle);
            game.Tap("TitleMsg1");
            game.Run(Settle * 2);
            foreach (var building in TownBuilding.All.Where(building => building.Slot != UI_HOME_UnderUI.BATTLE))
            {
                game.Visit(building.Slot);
                game.Run(Settle);
                while (!game.IsOpen(UI_TYPE.UI_HOME) || game.HasDialog)
                {
                    back();
                    game.Run(Settle);
                }
            }

            foreach (var list in new[] { "StageSelectKind1", "StageSelectKind5", "StageSelectKind3", "StageSelectKind4" })
            {
                for (var row = 0; OpenRow(game, list, row, back); row++)
                {
                    game.Run(Settle);
                    game.Tap(game.Dialog.YesButton!);
                    game.RunUntil(() => game.State == GAME_SCENE.BATTLE_SCENE, limitSeconds: 10);
                    game.Run(Settle * 2);
                    back();
                    game.Run(1);
                    game.Tap("DialogYes");
                    game.RunUntil(() => game.State == GAME_SCENE.STAGE_SELECT, limitSeconds: 10);
                    game.Run(Settle);
                }
            }
        });
    }

    /// <summary>The game's window, once it is shown.</summary>
    public static string Window(VirtualDesktop desktop) => desktop.Xdotool($"search --sync --onlyvisible --name {GameApp.Title}");

    /// <summary>Gives all the actions to the game in that window, each at its moment after <paramref name="shown"/>.</summary>
    public void Replay(VirtualDesktop desktop, string window, Stopwatch shown)
    {
        for (var next = 0; next < Actions.Count; Thread.Sleep(5))
        {
            next = GiveDue(desktop, window, shown.Elapsed, next);
        }
    }

    /// <summary>Gives the actions from <paramref name="next"/> on that are due by <paramref name="elapsed"/>; answers the first that is not.</summary>
    public int GiveDue(VirtualDesktop desktop, string window, TimeSpan elapsed, int next)
    {
        for (; next < Actions.Count && TimeSpan.FromSeconds(Actions[next].Seconds) <= elapsed; next++)
        {
            if (Actions[next].Click is { } point)
            {
                var pixel = new Vector2(point.X + Canvas.Width / 2, Canvas.Height / 2 - point.Y) * Density;
                desktop.Xdotool($"mousemove --window {window} {(int)pixel.X} {(int)pixel.Y} click 1");
            }
            else
            {
                desktop.Xdotool($"key --window {window} Escape");
            }
        }

        return next;
    }

    private static Rehearsal Record(VirtualDesktop desktop, GameSetup setup, Action<TestGame, Action> play)
    {
        using var game = TestGame.AtTitle(setup);
        var folder = desktop.NewFolder();
        using (var store = new FileStore(folder))
        {
            store.Set(SaveSystemData.THIS_TAG, game.Host.Store.Entries[SaveSystemData.THIS_TAG]);
        }

        List<(double, Vector2?)> actions = [];
        game.Stepped += () => actions.AddRange(Input.PointerPressed ? [(Now(), Input.Pointer)] : []);
        play(game, () =>
        {
            actions.Add((Now(), null));
            game.PressBack();
        });
        return new Rehearsal(folder, actions);

        static double Now() => (double)Time.Frame / Time.FramesPerSecond;
    }

    /// <summary>Walks to the quest board, opens the list and taps the start of its row; false once the list shows no more rows.</summary>
    private static bool OpenRow(TestGame game, string list, int row, Action back)
    {
        game.Visit(UI_HOME_UnderUI.BATTLE);
        game.Run(Settle);
        game.Tap(list);
        game.Run(Settle);
        var starts = game.All<StageRow>().Select(stageRow => stageRow.StartButton).Where(TestGame.CanTap).ToList();
        if (row < starts.Count)
        {
            game.Tap(starts[row]);
            return true;
        }

        back();
        game.Run(Settle);
        back();
        game.RunUntil(() => game.IsOpen(UI_TYPE.UI_HOME) && !game.HasDialog, limitSeconds: 10);
        game.Run(Settle);
        return false;
    }
}
