namespace Ferrowyn.Engine.Platform;

/// <summary>The wall clock, which tests and tools can set.</summary>
public static class Clock
{
    public static TimeProvider Provider => Device.Host.Clock;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Provider.GetLocalNow().DateTime;
}
