/*
 * Plays the same endless fight once for each party with every frame stepped and drawn, and then
 * again with stepping alone against the clock. The first pass yields times, counts and allocations
 * per frame, the second the speed-up. All figures go to one Scorecard, which is asked for its
 * misses only at the end, so a missed target doesn't hide later figures.
 */
using System.Diagnostics;

namespace Ferrowyn.Tools.Bench;

/// <summary>Measures the heaviest fight without a window, and fails on a missed target.</summary>
public static class BenchCommand
{
    /// <summary>That of a window of 540 x 960.</summary>
    private const float Density = 0.75f;

    /// <summary>Long enough for every skill to have been used, so that its pools are filled and its pictures rasterised.</summary>
    private const int WarmUpFrames = 60 * Time.FramesPerSecond;

    public static void Run(Arguments arguments)
    {
        var frames = arguments.Number("seconds", 120) * Time.FramesPerSecond;
        var card = new Scorecard();
        MeasureFrames(frames, card);
        // The slowest party decides. At a factor of 200, a fight of 120 seconds has to be done in
        // 0.6.
        card.Add("sim_speedup", HeavyFight.Parties.Min(party => Speedup(party, frames)), atLeast: 200);
        card.ThrowOnMisses();
    }

    private static void MeasureFrames(int frames, Scorecard card)
    {
        // The samples get room for all parties at once. A list that grew during a frame would be
        // counted as the game's own garbage.
        var total = frames * HeavyFight.Parties.Count;
        Samples update = new(total), drawing = new(total), quads = new(total), garbage = new(total), enemies = new(total), speed = new(total);
        var drawList = SoftwareScreen.At(Density).DrawList;
        foreach (var party in HeavyFight.Parties)
        {
            using var game = HeavyFight.Start(party);
            for (var frame = 0; frame < WarmUpFrames; frame++)
            {
                game.Step();
                drawList.Build(Density);
            }

            for (var frame = 0; frame < frames; frame++)
            {
                var allocated = GC.GetAllocatedBytesForCurrentThread();
                var started = Stopwatch.GetTimestamp();
                game.Step();
                update.AddTimeSince(started);
                started = Stopwatch.GetTimestamp();
                quads.Add(drawList.Build(Density).Length);
                drawing.AddTimeSince(started);
                // The reading spans the step and the draw list, on this thread only. It comes
                // before the enemies are counted, so that the count's own allocations stay out of
                // it.
                garbage.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
                enemies.Add(EnemyManager.main.GetEnemyList().Count(enemy => enemy.Entity.IsActive));
                speed.Add(Time.Scale);
            }
        }

        // This guards the other figures: at a lower speed the fight would be lighter than
        // intended, and they would look too good.
        card.Add("speed_median", speed.Percentile(50), atLeast: 2.5);
        card.Add("enemies_mean", enemies.Mean);
        card.Add("quads_mean", quads.Mean);
        card.Add("quads_max", quads.Max);
        card.Add("update_mean_ms", update.Mean);
        card.Add("update_p99_ms", update.Percentile(99), atMost: 1);
        card.Add("draw_list_mean_ms", drawing.Mean);
        card.Add("draw_list_p99_ms", drawing.Percentile(99), atMost: 1);
        card.Add("alloc_bytes_per_frame", garbage.Mean, atMost: 1024);
    }

    /// <summary>How many times faster than a player's clock the fight runs undrawn.</summary>
    private static double Speedup(CHARA_KIND[] party, int frames)
    {
        using var game = HeavyFight.Start(party);
        // The clock starts after HeavyFight.Start, so booting and filling the field are not
        // counted.
        var clock = Stopwatch.StartNew();
        game.Step(frames);
        return (double)frames / Time.FramesPerSecond / clock.Elapsed.TotalSeconds;
    }
}
