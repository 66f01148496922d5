/*
 * Starts the built desktop game as a process of its own on a virtual display and works it from
 * outside, with xdotool for the mouse and xwd for pictures. A headless game prepares the save and
 * tells where the start button lies. The process reads that save from the temporary folder, so
 * PrepareSaveAndFindStartButton has to come before StartGame, and AwaitTitle before any click or
 * picture.
 */
using System.Diagnostics;
using System.Text;
using System.Text.RegularExpressions;
using Ferrowyn.Tests.Engine;

namespace Ferrowyn.Tests.Desktop;

public sealed class WindowTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly VirtualDisplay display = new();
    private readonly TemporaryFolder data = new();

    [LinuxFact]
    public void A_click_on_the_real_window_leads_from_the_title_into_town_without_an_audio_device()
    {
        var start = PrepareSaveAndFindStartButton();
        var game = StartGame(("SDL_AUDIO_DRIVER", "none"));
        var (window, title) = AwaitTitle();

        var height = int.Parse(Regex.Match(Encoding.ASCII.GetString(display.Run("xdotool", $"getwindowgeometry {window}")), @"x(\d+)").Groups[1].Value);
        // Canvas positions count from the centre with y upwards, window pixels from the top left
        // with y downwards. The origin is moved first, and the result is then scaled by the
        // window's height.
        var point = new Vector2(start.X + Canvas.Width / 2, Canvas.Height / 2 - start.Y) * height / Canvas.Height;

        // The first thing the town does is to enter the player on the ranking board. A click during the fade-in is lost, so it is repeated.
        Await(() =>
        {
            display.Run("xdotool", $"mousemove --window {window} {(int)point.X} {(int)point.Y} click 1 sleep 0.5");
            return File.Exists(Path.Combine(data.Path, LocalRankingBoard.StoreKey + ".txt"));
        }, "the town");
        // The town counts as shown when more than a quarter of the picture's bytes differ from the
        // title by over 16, which leaves room for small movements.
        Await(() => Picture(window).Zip(title).Count(pair => Math.Abs(pair.First - pair.Second) > 16) > title.Length / 4, "the picture change");
        // The second process shares the first one's data folder and must give up while that one
        // runs.
        Assert.Contains("already running", FailureOf(StartGame()));

        // A plain kill asks the game to end, and it must close in order, with exit code 0 and
        // nothing on standard error.
        display.Run("sh", $"-c \"kill {game.Id}\"");
        Assert.True(game.WaitForExit(Patience));
        Assert.Equal((0, ""), (game.ExitCode, game.StandardError.ReadToEnd()));
    }

    [LinuxFact]
    public void The_software_renderer_draws_turned_pictures_without_black_boxes()
    {
        PrepareSaveAndFindStartButton();
        StartGame(("SDL_AUDIO_DRIVER", "none"), ("SDL_RENDER_DRIVER", "software"));
        var pixels = AwaitTitle().Picture.Chunk(4).ToList();
        // A pixel counts as black when at least three of its four bytes are zero. Up to one in 200
        // may be.
        Assert.InRange(pixels.Count(pixel => pixel.Count(level => level == 0) >= 3), 0, pixels.Count / 200);
    }

    [LinuxFact]
    public void Without_a_display_the_game_says_so_in_one_line() =>
        Assert.Equal("Ferrowyn needs a display to open its window on, and found none.\n", FailureOf(StartGame(("DISPLAY", ""))));

    public void Dispose()
    {
        display.Dispose();
        data.Dispose();
    }

    private static void Await(Func<bool> condition, string what) => Assert.True(SpinWait.SpinUntil(condition, Patience), $"Never saw {what}.");

    private static string FailureOf(Process game)
    {
        Assert.True(game.WaitForExit(Patience));
        Assert.NotEqual(0, game.ExitCode);
        return game.StandardError.ReadToEnd();
    }

    private (string Window, byte[] Picture) AwaitTitle()
    {
        // With --sync the search waits for a visible window. That window may still be dark, so the
        // picture is then taken again and again until over half of its bytes are bright.
        var window = Encoding.ASCII.GetString(display.Run("xdotool", "search --sync --onlyvisible --name Ferrowyn")).Split('\n')[0];
        var title = Array.Empty<byte>();
        Await(() => (title = Picture(window)).Count(level => level > 128) > title.Length / 2, "the title");
        return (window, title);
    }

    private Vector2 PrepareSaveAndFindStartButton()
    {
        using var headless = TestGame.AtTitle();
        // The store is closed when this method returns, before the game opens the same folder.
        using var store = new FileStore(data.Path);
        store.Set(SaveSystemData.THIS_TAG, headless.Host.Store.Entries[SaveSystemData.THIS_TAG]);
        headless.Run(2);
        return headless.ButtonBearing(headless.Text("TitleMsg1"))!.CanvasBounds.Centre;
    }

    private Process StartGame(params (string, string?)[] settings)
    {
        // The desktop build is found by swapping the project name in the test's own output path,
        // so it must have been built with the same configuration and framework.
        var executable = Path.Combine(AppContext.BaseDirectory.Replace("Ferrowyn.Tests", "Ferrowyn.Desktop"), "Ferrowyn.dll");
        return display.Start("dotnet", $"\"{executable}\"", [("FERROWYN_DATA_DIR", data.Path), .. settings]);
    }

    private byte[] Picture(string window) => display.Run("xwd", $"-silent -id {window}");
}
