using System.Globalization;

namespace Ferrowyn.Game.Data;

/// <summary>Parses the numbers and enum names of table cells, the same way under every system locale.</summary>
public static class Cell
{
    public static int Int(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value)
            ? value
            : throw new FormatException($"\"{text}\" is not a whole number");

    public static float Float(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : throw new FormatException($"\"{text}\" is not a number");

    /// <summary>A value by its name, in any case, or by its number.</summary>
    public static T Enum<T>(string text)
        where T : struct, Enum =>
        !text.Contains(',') && System.Enum.TryParse(text, ignoreCase: true, out T value)
            ? value
            : throw new FormatException($"\"{text}\" is not a {typeof(T).Name}");

    /// <summary>Splits a cell that must have at least so many parts.</summary>
    public static string[] Parts(string text, char separator, int atLeast)
    {
        var parts = text.Split(separator);
        return parts.Length >= atLeast ? parts : throw new FormatException($"{atLeast} parts separated by '{separator}' are needed");
    }
}
