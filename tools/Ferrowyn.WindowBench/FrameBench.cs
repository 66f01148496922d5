using System.Diagnostics;
using Ferrowyn.Tools.Shots;

namespace Ferrowyn.WindowBench;

/// <summary>Times the frames of scripted runs, drawn in the game's own window by the game's own means, without vertical sync.</summary>
internal sealed class FrameBench(SceneView view, SdlGraphics graphics)
{
    private const int FightFrames = 10 * Time.FramesPerSecond;

    /// <summary>A frame that is composed faster than this compiled, built and rasterised nothing to speak of.</summary>
    private const double UneventfulMilliseconds = 1;

    /// <summary>The least that a player spends on the title, or on the opening.</summary>
    private static readonly TimeSpan TimeAtTitle = TimeSpan.FromSeconds(2);

    public static void Measure(Scorecard card)
    {
        Precompiler.Start();
        using var window = new GameWindow(GameApp.Title);
        using var audio = new AudioOutput();
        using var graphics = new SdlGraphics(window, vsync: false);
        using var view = new SceneView(window, graphics, Repository.Assets);
        window.Show();
        var bench = new FrameBench(view, graphics);
        card.Add("window_height", window.PixelsPerUnit * Canvas.Height, atLeast: 960, atMost: 960);
        bench.WaitAtTitle();
        bench.MeasureFirstAppearances(card);
        bench.MeasureHeavyFight(card);
        // More than a player's sitting holds: every screen and boss of every shot, each heavy fight, and this harness.
        card.Add("resident_after_everything_mb", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6);
    }

    private static double MillisecondsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    private void WaitAtTitle()
    {
        using var game = TestGame.AtTitle();
        _ = Precompiler.RehearseRanking();
        view.Draw();
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < TimeAtTitle; view.Draw())
        {
            game.Step();
        }
    }

    /// <summary>Goes through every shot (all screens, sceneries, enemies and bosses) and then the heavy fights, each for the first time.</summary>
    private void MeasureFirstAppearances(Scorecard card)
    {
        var longest = 0.0;
        var started = Stopwatch.GetTimestamp();
        TestEngine.AnyStepped += TimeFrame;
        foreach (var take in ShotsCommand.Sets.Values)
        {
            take(new Album(LANGUAGE_TYPE.JAPAN));
        }

        foreach (var party in HeavyFight.Parties)
        {
            using var game = HeavyFight.Start(party);
            game.Run(30);
        }

        TestEngine.AnyStepped -= TimeFrame;
        card.Add("first_appearance_max_ms", longest, atMost: 50);

        // The time since the frame before counts, since a script may open a screen between two frames.
        void TimeFrame()
        {
            var quads = view.Compose();
            if (MillisecondsSince(started) > UneventfulMilliseconds)
            {
                graphics.Present(quads);
            }

            // A run's first frame is the start of the game, which is measured from the outside.
            longest = Time.Frame == 1 ? longest : Math.Max(longest, MillisecondsSince(started));
            started = Stopwatch.GetTimestamp();
        }
    }

    /// <summary>Draws every frame twice: as the game does, and then by SDL alone from the same vertices.</summary>
    private void MeasureHeavyFight(Scorecard card)
    {
        var total = FightFrames * HeavyFight.Parties.Count;
        Samples whole = new(total), bare = new(total);
        foreach (var party in HeavyFight.Parties)
        {
            using var game = HeavyFight.Start(party);
            for (var frame = 0; frame < FightFrames; frame++)
            {
                var started = Stopwatch.GetTimestamp();
                game.Step();
                view.Draw();
                whole.AddTimeSince(started);
                started = Stopwatch.GetTimestamp();
                graphics.Submit();
                bare.AddTimeSince(started);
            }
        }

        card.Add("frame_mean_ms", whole.Mean);
        card.Add("frame_p99_ms", whole.Percentile(99));
        card.Add("frame_vs_bare", whole.Mean / bare.Mean, atMost: 1.25);
    }
}
