using System.Globalization;

namespace Ferrowyn.Engine.Widgets;

/// <summary>Text with colour tags (see <see cref="Markup"/>), on a screen or in the world. It is laid out only when it changes.</summary>
public sealed class Label : Visual
{
    /// <summary>Glyphs brighter than this get a dark outline, so that they can be read on anything.</summary>
    private const float LightGlyph = 0.5f;

    private readonly TextLayout layout = new();
    private char[] characters = [];
    private int length;
    private string? text = "";
    private float? minSize;
    private TextLanguage? laidOutIn;

    public Label(string text = "", float size = 26) => (Text, Size) = (text, size);

    public string Text
    {
        get => text ??= new string(characters, 0, length);
        set
        {
            SetText(value);
            text = value;
        }
    }

    /// <summary>The font size, before any shrinking.</summary>
    public float Size { get; set => Change(ref field, value); }

    /// <summary>The smallest size that it shrinks to in order to fit; by default about two thirds of its size.</summary>
    public float MinSize { get => minSize ?? Math.Max(14, Size * 0.62f); set => Change(ref minSize, value); }

    /// <summary>The width that it must fit; 0 is unlimited.</summary>
    public float Width { get; set => Change(ref field, value); }

    /// <summary>The height that it must fit. At 0 it does not wrap and only shrinks; at infinity it wraps without limit.</summary>
    public float Height { get; set => Change(ref field, value); }

    public Align Align { get; set => Change(ref field, value); } = Align.Centre;

    /// <summary>The distance between lines, in font sizes.</summary>
    public float LineHeight { get; set => Change(ref field, value); } = 1.35f;

    /// <summary>False shows colour tags as plain text, for words that come from outside the game.</summary>
    public bool ReadsTags { get; set => Change(ref field, value); } = true;

    /// <summary>Cuts a text that does not fit even at the smallest size, and ends it with "…".</summary>
    public bool Ellipsis { get; set => Change(ref field, value); }

    /// <summary>Its own language; null is <see cref="Fonts.Language"/>.</summary>
    public TextLanguage? Language { get; set; }

    /// <summary>The colour of untagged text. Its alpha applies to all the text.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>An outline colour for every glyph; null outlines only the light ones, and a clear colour none.</summary>
    public Color? Outline { get; set; }

    /// <summary>Shows only this many characters of <see cref="Text"/> (tags count), each where it will stand in the whole.</summary>
    public int Revealed { get; set; } = int.MaxValue;

    /// <summary>Whether the text is too large for its box even at the smallest size.</summary>
    public bool Overflows => Layout.Overflows;

    /// <summary>The font size after shrinking.</summary>
    public float FittedSize => Layout.FontSize;

    /// <summary>The room that the text really takes.</summary>
    public override Rect Bounds => Layout.Bounds;

    /// <summary>How many times the text has been laid out.</summary>
    internal int Layouts { get; private set; }

    private static Color DarkOutline => Color.Hex(0x2b2033);

    private TextLayout Layout
    {
        get
        {
            var language = Language ?? Fonts.Language;
            if (laidOutIn != language)
            {
                laidOutIn = language;
                Layouts++;
                layout.Set(characters.AsSpan(0, length), this, language);
            }

            return layout;
        }
    }

    /// <summary>Sets the text without making a string, for counters that change every frame.</summary>
    public void SetText(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(characters.AsSpan(0, length)))
        {
            return;
        }

        if (characters.Length < value.Length)
        {
            characters = new char[value.Length + 8];
        }

        value.CopyTo(characters);
        (length, text, laidOutIn) = (value.Length, null, null);
    }

    /// <summary>Shows a whole number without making a string.</summary>
    public void SetNumber(long number)
    {
        Span<char> digits = stackalloc char[20];
        number.TryFormat(digits, out var written, provider: CultureInfo.InvariantCulture);
        SetText(digits[..written]);
    }

    /// <summary>The room taken by the end of a one-line text, from an index of <see cref="Text"/> on.</summary>
    public Rect BoundsFrom(int index)
    {
        foreach (ref readonly var letter in Layout.Letters)
        {
            if (letter.End > index)
            {
                return Bounds with { Min = Bounds.Min with { X = letter.Pen.X } };
            }
        }

        return default;
    }

    internal override void Draw(in Painter painter)
    {
        // All outlines first, so that none covers its neighbour's fill.
        DrawLetters(painter, outlines: true);
        DrawLetters(painter, outlines: false);
    }

    private void DrawLetters(in Painter painter, bool outlines)
    {
        foreach (ref readonly var letter in Layout.Letters)
        {
            if (letter.End > Revealed)
            {
                break;
            }

            var color = letter.Color ?? Color.WithAlpha(1);
            if (outlines)
            {
                color = Outline ?? (color.Luminance > LightGlyph ? DarkOutline : Color.Clear);
            }

            if (letter.Glyph is { } glyph && color.A > 0)
            {
                painter.Draw(glyph, layout.FontSize, outlines, letter.Pen, color.WithAlpha(color.A * Color.A));
            }
        }
    }

    private void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            (setting, laidOutIn) = (value, null);
        }
    }
}
