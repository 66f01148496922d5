namespace Ferrowyn.Engine.Platform;

/// <summary>The engine's log. The host decides where its lines go; tests and tools fail on any error.</summary>
public static class Log
{
    public static event Action<string>? InfoWritten;

    public static event Action<string>? ErrorWritten;

    public static void Info(string message) => InfoWritten?.Invoke(message);

    public static void Error(string message) => ErrorWritten?.Invoke(message);

    public static void Error(Exception exception) => Error(exception.ToString());

    /// <summary>Runs a callback. An exception is logged and abandons that callback only; the answer is then false.</summary>
    public static bool Guard<T>(T argument, Action<T>? callback)
    {
        try
        {
            callback?.Invoke(argument);
            return true;
        }
        catch (Exception exception)
        {
            Error(exception);
            return false;
        }
    }

    /// <inheritdoc cref="Guard{T}"/>
    public static bool Guard(Action? callback) => Guard(callback, static call => call?.Invoke());
}
