namespace Ferrowyn.Engine.Scenes;

/// <summary>The engine's frame, as a host drives it.</summary>
/// <remarks>A frame is: input, starts, updates, tweens, delayed calls and routines, starts, trigger contacts, starts, destruction.</remarks>
public static class Runtime
{
    public static bool IsPaused { get; private set; }

    /// <summary>Drops whatever ran before and starts afresh, with an empty scene.</summary>
    public static void Boot(IHost host, AssetLibrary assets, int seed)
    {
        Scene.Reset();
        Mixer.Reset();
        Templates.Reset();
        Time.Reset();
        Input.Reset();
        Rng.Seed(seed);
        Device.Attach(host);
        Assets.Library = assets;
        Fonts.Language = TextLanguage.English;
        IsPaused = false;
    }

    /// <summary>Runs one frame. While paused, only looks whether a notification is due.</summary>
    public static void Step()
    {
        if (IsPaused)
        {
            Device.Notifications.DeliverDue();
            return;
        }

        Scene.LoadRequested();
        Time.Advance();
        Input.Update();
        Scene.StartNewcomers();
        Scene.Update();
        Tween.Update();
        Scheduler.Update();

        // Before the contacts, so that a box made by a start gets them; and after, for what the contacts made.
        Scene.StartNewcomers();
        TriggerBox.ReportContacts();
        Scene.StartNewcomers();
        Scene.RemoveDestroyed();
    }

    public static void SetPaused(bool paused)
    {
        if (paused != IsPaused)
        {
            IsPaused = paused;
            Input.ReleaseAll();
            Scene.Broadcast(component => component.RunPaused(paused));
        }
    }

    /// <summary>Tells the scene that the app is about to end.</summary>
    public static void Quit() => Scene.Broadcast(component => component.RunQuitting());
}
