/*
 * Runs the built executable as a separate process on a virtual desktop and enters start times,
 * peak memory and idle processor use on a scorecard. Measure times the starts first, then replays
 * a battle, minimises and restores its window, and finally replays a tour. Each process is ended
 * by Stop before the next one starts, because Start takes any visible picture for the new game's
 * first. Waits for the picture go through Await, which fails after thirty seconds.
 */
using System.Diagnostics;

namespace Ferrowyn.WindowBench;

/// <summary>
/// Measures the built executable from the outside: its start, its memory in a battle and after a tour of the town and of
/// the quest board's stages, and its rest while minimised.
/// </summary>
internal sealed class ExecutableBench(VirtualDesktop desktop, string executable)
{
    private const int Starts = 5;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan BattleLength = TimeSpan.FromSeconds(45);
    private static readonly TimeSpan RestLength = TimeSpan.FromSeconds(5);

    public void Measure(Scorecard card)
    {
        var battle = Rehearsal.Battle(desktop);
        card.Add("first_picture_new_game_s", MedianStart(desktop.NewFolder()), atMost: 1.5);
        card.Add("first_picture_saved_game_s", MedianStart(battle.Folder), atMost: 1.5);

        var (game, window) = Play(battle);
        Thread.Sleep(BattleLength);
        // Process keeps the figures it has read, so they must be dropped before the peak is asked
        // for. That peak covers the process's whole life, including loading and the clicks into
        // battle.
        game.Refresh();
        card.Add("resident_in_battle_mb", game.PeakWorkingSet64 / 1e6, atMost: 300);

        desktop.Xdotool($"windowminimize --sync {window}");
        // Lets the work of minimising pass before CpuPercent takes its own five-second sample.
        Thread.Sleep(RestLength);
        card.Add("minimised_cpu_percent", CpuPercent(game), atMost: 1);
        desktop.Xdotool($"windowactivate --sync {window}");
        Await(() => desktop.ShowsPicture, "the restored window");
        Stop(game);
        // Runs after Stop, on the save that the killed game left in its folder.
        CheckBattleWasFought(battle.Folder);

        var tour = Rehearsal.Tour(desktop);
        (game, _) = Play(tour);
        game.Refresh();
        card.Add("resident_after_tour_mb", game.PeakWorkingSet64 / 1e6, atMost: 300);
        Stop(game);
    }

    private (Process Game, string Window) Play(Rehearsal rehearsal)
    {
        var game = Start(rehearsal.Folder);
        // Starts once the first picture is up, so the time handed to Replay leaves out the launch.
        var shown = Stopwatch.StartNew();
        var window = Rehearsal.Window(desktop);
        rehearsal.Replay(desktop, window, shown);
        return (game, window);
    }

    private static void CheckBattleWasFought(string dataFolder)
    {
        using var store = new FileStore(dataFolder);
        using var engine = new TestEngine();
        // The save is copied into the test engine's store, where Load then finds it under the same
        // tag. A total score of 0 is taken to mean that no battle was won.
        engine.Host.Store.Set(SaveSystemData.THIS_TAG, store.Get(SaveSystemData.THIS_TAG)!);
        if (ASerialize.Load(SaveSystemData.THIS_TAG)[SAVE_LONG_KIND.KIND_LONG_ALL_SCORE] == 0)
        {
            throw new CheckFailedException("The clicks did not lead to a won battle, so the memory was not measured in one.");
        }
    }

    private static double CpuPercent(Process game)
    {
        var before = game.TotalProcessorTime;
        Thread.Sleep(RestLength);
        game.Refresh();
        // Processor time is summed over all cores: 50 ms used in 5 s gives 1 percent, and several
        // busy cores can exceed 100.
        return (game.TotalProcessorTime - before) / RestLength * 100;
    }

    private static void Await(Func<bool> condition, string what)
    {
        // The condition is tested before the first sleep, so one that already holds returns at
        // once; otherwise it is polled about every 2 ms, which bounds how finely starts are timed.
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(2))
        {
            if (clock.Elapsed > Patience)
            {
                throw new CheckFailedException($"Never saw {what}.");
            }
        }
    }

    private double MedianStart(string dataFolder)
    {
        var seconds = new Samples(Starts);
        for (var i = 0; i < Starts; i++)
        {
            var clock = Stopwatch.StartNew();
            var game = Start(dataFolder);
            // Read before Stop, so closing the game is not part of the start time.
            seconds.Add(clock.Elapsed.TotalSeconds);
            Stop(game);
        }

        return seconds.Percentile(50);
    }

    private Process Start(string dataFolder)
    {
        var game = desktop.StartGame(executable, dataFolder);
        Await(() => desktop.ShowsPicture, "the first picture");
        return game;
    }

    private void Stop(Process game)
    {
        game.Kill();
        game.WaitForExit();
        // Any text on standard error fails the whole bench, even if the measurements were fine.
        if (game.StandardError.ReadToEnd() is { Length: > 0 } errors)
        {
            throw new CheckFailedException(errors);
        }

        Await(() => !desktop.ShowsPicture, "the window close");
    }
}
