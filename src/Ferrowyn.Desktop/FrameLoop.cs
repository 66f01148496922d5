using System.Diagnostics;
using SkiaSharp;

namespace Ferrowyn.Desktop;

/// <summary>Runs sixty updates a second whatever the display does, and draws after each round of them.</summary>
internal sealed class FrameLoop : IDisposable
{
    /// <summary>After a stall at most this many updates are made up for; the rest of the time is let go.</summary>
    private const int MaxCatchUp = 5;

    private const int PausedWaitMilliseconds = 500;

    /// <summary>While the window is being resized the art is only stretched; it is redrawn sharp once the size has rested.</summary>
    private const int ResizeRestFrames = 15;

    private readonly GameWindow window;
    private readonly DesktopHost host;
    private readonly AssetLibrary assets;
    private readonly SdlGraphics graphics;
    private readonly EventPump events;
    private Task<SKBitmap>? icon;
    private DrawList drawList;
    private float lastDensity;
    private int restedFrames;

    public FrameLoop(GameWindow window, DesktopHost host, AssetLibrary assets)
    {
        (this.window, this.host, this.assets) = (window, host, assets);
        icon = Task.Run(() => GameWindow.PaintIcon(assets.Art.Get("app_icon")));
        graphics = new SdlGraphics(window);
        drawList = NewDrawList();
        events = new EventPump(window, host);
        events.DeviceReset += Rerasterise;
    }

    public void Run()
    {
        var clock = Stopwatch.StartNew();
        var done = -1.0;
        while (!host.QuitRequested)
        {
            events.Pump(Runtime.IsPaused ? PausedWaitMilliseconds : 0);
            var now = clock.Elapsed.TotalSeconds * Time.FramesPerSecond;
            done = Math.Max(done, now - (Runtime.IsPaused ? 1 : MaxCatchUp));

            // Rounding, not flooring, keeps a 60 Hz display at one update a picture in spite of jitter.
            var due = (int)Math.Round(now - done);
            if (due < 1)
            {
                Thread.Sleep(TimeSpan.FromSeconds((done + 1 - now) / Time.FramesPerSecond));
                continue;
            }

            done += due;
            Frame(due);
        }

        Runtime.Quit();
    }

    public void Dispose()
    {
        drawList.Dispose();
        graphics.Dispose();
    }

    private void Frame(int updates)
    {
        for (var i = 0; i < updates; i++)
        {
            Runtime.Step();
        }

        if (Runtime.IsPaused)
        {
            return;
        }

        FollowDensity();
        graphics.Present(drawList.Build(window.PixelsPerUnit));
        drawList.Atlas.UploadPrepared();
        if (icon is { IsCompleted: true })
        {
            using var painted = icon.Result;
            window.SetIcon(painted);
            icon = null;
        }
    }

    private void FollowDensity()
    {
        restedFrames = window.PixelsPerUnit == lastDensity ? restedFrames + 1 : 0;
        lastDensity = window.PixelsPerUnit;
        if (restedFrames == ResizeRestFrames && lastDensity != drawList.Atlas.PixelsPerUnit)
        {
            Rerasterise();
        }
    }

    private void Rerasterise()
    {
        drawList.Dispose();
        drawList = NewDrawList();
    }

    private DrawList NewDrawList()
    {
        var list = new DrawList(graphics, window.PixelsPerUnit);
        list.Atlas.Prepare(assets.DrawnPictures());
        return list;
    }
}
