/*
 * Runs the game's main loop on the calling thread until the host's quit flag is set, then tells
 * the runtime to quit. Each round is either a full frame, which waits, pumps events, steps the
 * runtime as often as the pacer asks and draws, or, while paused, a doze that mostly waits for
 * events. Both pump events, since that is how a pause or a quit request from the window gets
 * noticed.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Ferrowyn.Desktop;

/// <summary>Handles events, updates and draws, at the pace of a <see cref="FramePacer"/>, until the game quits.</summary>
internal sealed class FrameLoop
{
    private const int PausedWaitMilliseconds = 500;

    private readonly GameWindow window;
    private readonly DesktopHost host;
    private readonly SceneView view;
    private readonly EventPump events;
    private readonly FramePacer pacer = new();
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private Task<SKBitmap>? icon;

    /// <param name="icon">The window's icon, set once it is painted, so that the first picture need not wait for it.</param>
    public FrameLoop(GameWindow window, DesktopHost host, SceneView view, Task<SKBitmap> icon)
    {
        (this.window, this.host, this.view, this.icon) = (window, host, view, icon);
        events = new EventPump(window, host);
        events.DeviceReset += view.Rerasterise;
    }

    private double Now => clock.Elapsed.TotalSeconds;

    public void Run()
    {
        while (!host.QuitRequested)
        {
            if (Runtime.IsPaused)
            {
                Doze();
            }
            else
            {
                Frame();
            }
        }

        Runtime.Quit();
    }

    private void Doze()
    {
        // Waits up to half a second but wakes at the first event, so restoring the window is
        // answered promptly while a paused game uses little processor time.
        events.Pump(PausedWaitMilliseconds);
        Runtime.Step();
        pacer.Restart();
    }

    private void Frame()
    {
        pacer.SetRefreshRate(window.RefreshRate);
        if (pacer.WaitAt(Now) is > 0 and var seconds)
        {
            // Seconds to nanoseconds: 0.004 becomes 4,000,000.
            SDL_DelayNS((ulong)(seconds * 1e9));
        }

        // Pumped after the wait, so that the updates below act on the latest input.
        events.Pump();
        for (var updates = pacer.Advance(Now); updates > 0; updates--)
        {
            Runtime.Step();
        }

        // Checked again because the events just pumped may have paused the game.
        if (!Runtime.IsPaused)
        {
            view.Draw();
        }

        if (icon is { IsCompleted: true })
        {
            // The task is complete, so Result does not block. Clearing the field makes this happen
            // once.
            using var pixels = icon.Result;
            window.SetIcon(pixels);
            icon = null;
        }
    }
}
