using System.Text;

namespace Ferrowyn.Engine.Widgets;

/// <summary>The colour tags of labels: "[rrggbb]" starts a colour and "[-]" returns to the one before. Any other bracket is text.</summary>
public static class Markup
{
    /// <summary>The length of the tag that the text begins with, or 0 when it begins with none.</summary>
    public static int TagLength(ReadOnlySpan<char> text) => TagLength(text, out _);

    /// <summary>The text as it is read, without its tags.</summary>
    public static string Strip(string text)
    {
        var plain = new StringBuilder(text.Length);
        for (var i = 0; i < text.Length;)
        {
            var tag = TagLength(text.AsSpan(i));
            if (tag == 0)
            {
                plain.Append(text[i]);
            }

            i += Math.Max(tag, 1);
        }

        return plain.ToString();
    }

    /// <param name="text">The text from the place in question on.</param>
    /// <param name="color">The colour that the tag starts; null for "[-]".</param>
    internal static int TagLength(ReadOnlySpan<char> text, out Color? color)
    {
        color = text is ['[', _, _, _, _, _, _, ']', ..] && Color.TryParseHex(text[1..7], out var parsed) ? parsed : null;
        return color is not null ? 8 : text.StartsWith("[-]") ? 3 : 0;
    }
}
