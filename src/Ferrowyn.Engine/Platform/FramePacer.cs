namespace Ferrowyn.Engine.Platform;

/// <summary>Tells a host when to show a picture and how many updates to run before it, so that there are sixty a second on any display.</summary>
/// <remarks>
/// Time passes in beats, with a picture on each. On a display of 120, 180 or 240 Hz a beat is one refresh, so that
/// vertical sync holds every update for the same number of them; on any other display it is one update.
/// </remarks>
public sealed class FramePacer
{
    /// <summary>After a stall at most this many updates are made up for; the rest of the time is let go.</summary>
    private const int MaxCatchUp = 5;

    private int beatsPerUpdate = 1;
    private int spareBeats;
    private double? nextBeat;

    private double BeatSeconds => 1.0 / (Time.FramesPerSecond * beatsPerUpdate);

    /// <summary>Follows the display's refresh rate; 0 is unknown.</summary>
    public void SetRefreshRate(float hertz)
    {
        var multiple = (int)MathF.Round(hertz / Time.FramesPerSecond);
        beatsPerUpdate = multiple > 1 && MathF.Abs(hertz - multiple * Time.FramesPerSecond) < 1 ? multiple : 1;
    }

    /// <summary>Lets go of the time up to the next call, as after a pause.</summary>
    public void Restart() => nextBeat = null;

    /// <summary>The seconds from now to the next beat; 0 when it is due.</summary>
    public double WaitAt(double now) => Math.Max((nextBeat ?? now) - now, 0);

    /// <summary>Takes the next beat and all others that are due by now, and answers the number of updates that they bring.</summary>
    public int Advance(double now)
    {
        var first = Math.Max(nextBeat ?? now, now - (MaxCatchUp - 1.0) / Time.FramesPerSecond);
        var beats = 1 + Math.Max((int)((now - first) / BeatSeconds), 0);
        nextBeat = first + beats * BeatSeconds;
        (var updates, spareBeats) = Math.DivRem(spareBeats + beats, beatsPerUpdate);
        return updates;
    }
}
