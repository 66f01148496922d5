namespace Ferrowyn.Engine.Scenes;

/// <summary>The game's time: sixty updates a second, stretched by one global scale.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;

    /// <summary>The real length of a frame in seconds.</summary>
    public const float UnscaledDelta = 1f / FramesPerSecond;

    /// <summary>The constant step that frame-counting effects advance by, whatever the scale.</summary>
    public const float FixedStep = 0.02f;

    /// <summary>Keeps rounding from making a wait of a whole number of frames one frame longer.</summary>
    private const double Tolerance = 1e-5;

    /// <summary>The speed of the game's time. A change counts from the next frame.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The scaled length of this frame in seconds.</summary>
    public static float Delta { get; private set; }

    /// <summary>Scaled seconds since the start.</summary>
    public static double Elapsed { get; private set; }

    /// <summary>Unscaled seconds since the start.</summary>
    public static double UnscaledElapsed => (double)Frame / FramesPerSecond;

    public static long Frame { get; private set; }

    internal static bool HasReached(double moment) => Elapsed + Tolerance >= moment;

    internal static void Advance()
    {
        Frame++;
        Delta = UnscaledDelta * Scale;
        Elapsed += Delta;
    }

    internal static void Reset() => (Scale, Delta, Elapsed, Frame) = (1, 0, 0, 0);
}
