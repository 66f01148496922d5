/*
 * Turns a label's text into placed glyphs, in steps that share the letters and lines lists. Read
 * fills letters once; TryBreak then rebuilds lines for each font size tried, and TryCut shortens
 * letters if the smallest size is still too large. Place comes last, since pens and bounds need
 * the final lines and size. Widths stay at font size 1 until then, so a new size only changes the
 * limit they are compared with.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Ferrowyn.Engine.Widgets;

/// <summary>Sets a label's text: reads its tags, breaks it into lines, shrinks it to fit and places every glyph.</summary>
internal sealed class TextLayout
{
    /// <summary>From the middle of a line down to its baseline, at font size 1.</summary>
    private const float BaselineDrop = 0.37f;

    /// <summary>
    /// Both lists count only beside an ideographic character; a break after a space ignores them.
    /// </summary>
    private const string NeverStartsLine = "、。，．・：；？！ー～…）」』】〉》”’ぁぃぅぇぉっゃゅょァィゥェォッャュョ!?,.:;)]%％\u2024";
    private const string NeverEndsLine = "（「『【〈《“‘([";

    private readonly List<Letter> letters = [];
    private readonly List<(int Start, int End, float Width)> lines = [];
    private readonly Stack<Color?> colors = [];

    /// <summary>
    /// A view of the list's own storage, so it must not be held across another Set.
    /// </summary>
    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    public float FontSize { get; private set; }

    public Rect Bounds { get; private set; }

    public bool Overflows { get; private set; }

    public void Set(ReadOnlySpan<char> text, Label label, TextLanguage language)
    {
        Read(text, label.ReadsTags, language);
        FontSize = label.Size;
        // Whole words come before size: a label of size 20 with a minimum of 17.5 tries 20, 19 and
        // 18.
        while (!TryBreak(label, splitWords: false) && FontSize - 1 >= label.MinSize)
        {
            FontSize--;
        }

        // Breaking again with split words leaves a layout that already fits as it is. Only when
        // this fails too is the text cut.
        Overflows = !TryBreak(label, splitWords: true) && !(label.Ellipsis && TryCut(label, language));
        Place(label);
    }

    /// <summary>Japanese and Chinese break between characters; Latin and Korean only at spaces.</summary>
    private static bool IsIdeographic(int character) => character is (>= 0x2E80 and <= 0x312F) or (>= 0x3190 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);

    private void Read(ReadOnlySpan<char> text, bool readsTags, TextLanguage language)
    {
        letters.Clear();
        colors.Clear();
        Color? color = null;
        for (int i = 0, length; i < text.Length; i += length)
        {
            if (readsTags && (length = Markup.TagLength(text[i..], out var started)) > 0)
            {
                if (started is not null)
                {
                    colors.Push(color);
                }

                // In "[ff0000]a[00ff00]b[-]c" the c is red again. A "[-]" without a start gives no
                // colour.
                color = started ?? (colors.TryPop(out var previous) ? previous : null);
                continue;
            }

            Rune.DecodeFromUtf16(text[i..], out var rune, out length);
            if (rune.Value == '\n' || !Rune.IsControl(rune))
            {
                // End counts the tags too, as it points into the text as given. Control characters
                // other than the line break are dropped.
                Append(new Letter { Character = rune.Value, Color = color, End = i + length }, language);
            }
        }
    }

    private void Append(Letter letter, TextLanguage language)
    {
        // The East Asian faces draw an ellipsis at mid-height; English wants it on the line.
        var (character, count) = letter.Character == '…' && language == TextLanguage.English ? ('.', 3) : (letter.Character, 1);
        for (var i = 0; i < count; i++)
        {
            letters.Add(letter with { Glyph = character == '\n' ? null : Fonts.GlyphOf(character, language) });
        }
    }

    private bool TryBreak(Label label, bool splitWords)
    {
        lines.Clear();
        // Scaled to font size 1: width 200 at size 20 allows 10. The small extra absorbs rounding.
        var limit = label.Width > 0 ? label.Width / FontSize + 1e-3f : float.PositiveInfinity;
        var fits = true;
        // The bound includes letters.Count, so that empty text, or text after a final line break,
        // still gets an empty line.
        for (var start = 0; start <= letters.Count;)
        {
            // Without a height nothing wraps, but the width test below still makes the text
            // shrink.
            var end = LineEnd(start, label.Height > 0 ? limit : float.PositiveInfinity, splitWords);
            var wrapped = end < letters.Count && letters[end].Character != '\n';
            lines.Add((start, end, WidthOf(start, end, trimmed: wrapped)));
            fits &= lines[^1].Width <= limit;
            start = wrapped ? end : end + 1;
        }

        return fits && (label.Height <= 0 || lines.Count == 1 || HeightOf(label) <= label.Height);
    }

    private int LineEnd(int start, float limit, bool splitWords)
    {
        var (width, lastBreak, end) = (0f, start, start);
        for (; end < letters.Count && letters[end].Glyph is { } glyph; end++)
        {
            if (end > start && CanBreakBefore(end))
            {
                lastBreak = end;
            }

            width += glyph.Advance;
            // Spaces may hang over the edge. With advances of 1 and a limit of 4, "ab cd"
            // overflows at d and breaks before c. Requiring end > start leaves at least one letter
            // on a split line, so the caller moves on.
            if (width > limit && letters[end].Character != ' ' && (lastBreak > start || (splitWords && end > start)))
            {
                return lastBreak > start ? lastBreak : end;
            }
        }

        return end;
    }

    private bool CanBreakBefore(int index)
    {
        var (before, after) = (letters[index - 1].Character, letters[index].Character);
        // Refusing a break before a space keeps a run of spaces at the end of its line.
        return after != ' ' && (before == ' '
            || ((IsIdeographic(before) || IsIdeographic(after)) && !NeverStartsLine.Contains((char)after) && !NeverEndsLine.Contains((char)before)));
    }

    /// <summary>
    /// Only wrapped lines are trimmed; spaces before a line break or the end of the text count
    /// towards the width.
    /// </summary>
    private float WidthOf(int start, int end, bool trimmed)
    {
        while (trimmed && end > start && letters[end - 1].Character == ' ')
        {
            end--;
        }

        var width = 0f;
        foreach (var letter in Letters[start..end])
        {
            width += letter.Glyph?.Advance ?? 0;
        }

        return width;
    }

    private float HeightOf(Label label) => FontSize * (1.15f + (lines.Count - 1) * label.LineHeight);

    private bool TryCut(Label label, TextLanguage language)
    {
        // Each pass also removes the ellipsis of the pass before. At least one letter stays, to
        // lend the ellipsis its colour and End.
        for (var kept = letters.Count - 1; kept > 0; kept--)
        {
            letters.RemoveRange(kept, letters.Count - kept);
            Append(letters[^1] with { Character = '…' }, language);
            if (TryBreak(label, splitWords: true))
            {
                return true;
            }
        }

        return false;
    }

    private void Place(Label label)
    {
        // The alignment is read as a cell of a three by three grid: 5 gives across 1 and down 0.5.
        var (across, down) = ((int)label.Align % 3 / 2f, (int)label.Align / 3 / 2f);
        var height = HeightOf(label);
        // Starts at the top edge, goes half a first line down to its middle, then to the baseline.
        // One centred line at size 20 is 23 high, with its baseline at -7.4.
        var baseline = height * down - FontSize * (1.15f / 2 + BaselineDrop);
        var widest = 0f;
        foreach (var (start, end, width) in lines)
        {
            var x = -width * FontSize * across;
            // Letter is a struct, so the pen must be written through a reference into the list.
            foreach (ref var letter in CollectionsMarshal.AsSpan(letters)[start..end])
            {
                letter.Pen = new Vector2(x, baseline);
                x += (letter.Glyph?.Advance ?? 0) * FontSize;
            }

            widest = Math.Max(widest, width * FontSize);
            baseline -= FontSize * label.LineHeight;
        }

        Bounds = new Rect(-widest * across, height * (down - 1), widest * (1 - across), height * down);
    }

    /// <summary>A placed character. A line break has no glyph, and untagged text no colour.</summary>
    /// <remarks><see cref="End"/> is the index in the text just after it.</remarks>
    public record struct Letter(int Character, Glyph? Glyph, Color? Color, int End, Vector2 Pen);
}
