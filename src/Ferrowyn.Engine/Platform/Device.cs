namespace Ferrowyn.Engine.Platform;

/// <summary>The machine's services, as the game asks for them.</summary>
public static class Device
{
    private const double NudgeSeconds = 0.2;
    private const float NudgeUnits = 5;

    private static IHost? host;
    private static double nudgeEnd;

    public static IKeyValueStore Store => Host.Store;

    public static Notifications Notifications { get; private set; } = new();

    /// <inheritdoc cref="IHost.SystemLanguage"/>
    public static string SystemLanguage => Host.SystemLanguage;

    public static bool KeepScreenAwake { get => Host.KeepScreenAwake; set => Host.KeepScreenAwake = value; }

    internal static IHost Host => host ?? throw new InvalidOperationException("The engine has not been booted.");

    /// <summary>How far a vibration displaces the view at this moment.</summary>
    internal static float Nudge => Time.UnscaledElapsed >= nudgeEnd ? 0 : Time.Frame % 4 < 2 ? NudgeUnits : -NudgeUnits;

    /// <summary>A start-up setting, or null when it is unset or blank.</summary>
    public static string? Setting(string name) => Host.Setting(name) is { } value && !string.IsNullOrWhiteSpace(value) ? value.Trim() : null;

    /// <summary>Opens a web page. Anything but an http or https address opens nothing.</summary>
    public static void OpenUrl(string? url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
        {
            Host.OpenUrl(address);
        }
    }

    /// <summary>A desktop cannot buzz, so the view is nudged for a moment.</summary>
    public static void Vibrate() => nudgeEnd = Time.UnscaledElapsed + NudgeSeconds;

    public static void Quit() => Host.Quit();

    internal static void Attach(IHost newHost) => (host, Notifications, nudgeEnd) = (newHost, new Notifications(), 0);
}
