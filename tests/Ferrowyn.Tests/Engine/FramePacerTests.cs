/*
 * Simulates a minute of a display loop against FramePacer, whose WaitAt says how long to sleep and
 * whose Advance says how many updates are due. Time is a plain number here, so runs are
 * repeatable.
 */
namespace Ferrowyn.Tests.Engine;

public sealed class FramePacerTests
{
    private const int Seconds = 60;

    /// <summary>An update is uneven when it stays on the display for longer or shorter than the rate makes necessary.</summary>
    [Theory]
    [InlineData(60f, true, 1)]
    [InlineData(59.94f, true, 5)]
    [InlineData(120f, true, 1)]
    [InlineData(119.88f, true, 9)]
    [InlineData(120.05f, true, 4)]
    [InlineData(144f, true, 1)]
    [InlineData(60f, false, 0)]
    [InlineData(144f, false, 0)]
    public void Sixty_updates_a_second_reach_a_display_evenly_in_spite_of_jitter(float hertz, bool vsync, int unevenAllowed)
    {
        var pacer = new FramePacer();
        pacer.SetRefreshRate(hertz);
        var jitter = new Random(1);
        List<double> shownAt = [];
        for (var now = 0.0; now < Seconds;)
        {
            // Each wake-up comes up to a millisecond late, and drawing takes two more. With vsync
            // the picture then waits for the next refresh.
            now += pacer.WaitAt(now) + jitter.NextDouble() * 0.001;
            var updates = pacer.Advance(now);
            now += 0.002;
            now = vsync ? Math.Ceiling(now * hertz) / hertz : now;
            shownAt.AddRange(Enumerable.Repeat(now, updates));
        }

        var held = shownAt.Zip(shownAt.Skip(1), (shown, replaced) => replaced - shown);
        Assert.InRange(shownAt.Count, Seconds * 60 - 2, Seconds * 60 + 2);
        // At 144 Hz an update is held for two or three refreshes, 13.9 or 20.8 ms, both within the
        // tolerance of 6.25 ms around 16.7.
        Assert.InRange(held.Count(seconds => Math.Abs(seconds - 1.0 / 60) > 0.9 / hertz), 0, unevenAllowed);
    }

    [Fact]
    public void A_stall_is_made_up_for_only_in_part_and_a_pause_not_at_all()
    {
        var pacer = new FramePacer();
        pacer.Advance(0);
        // Ten seconds would be 600 updates, but only a handful are made up.
        Assert.InRange(pacer.Advance(10), 4, 5);
        pacer.Restart();
        Assert.Equal(1, pacer.Advance(20));
    }
}
