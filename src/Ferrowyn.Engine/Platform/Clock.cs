namespace Ferrowyn.Engine.Platform;

/// <summary>The wall clock, which tests and tools can set.</summary>
public static class Clock
{
    /// <summary>The local date and time.</summary>
    public static DateTime Now => Device.Host.Clock.GetLocalNow().DateTime;
}
