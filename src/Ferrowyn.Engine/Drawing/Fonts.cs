using System.Text;
using SkiaSharp;

namespace Ferrowyn.Engine.Drawing;

/// <summary>Finds a glyph for every character among the system's fonts.</summary>
public static class Fonts
{
    /// <summary>Stands for a full stop in tables whose cells cannot hold one.</summary>
    private const int OneDotLeader = 0x2024;

    private const float MeasuringSize = 256;

    // Linux, Windows and macOS in turn. They are named because the system's own fallback gives Chinese the Japanese face.
    private static readonly string[] Japanese = ["Noto Sans CJK JP", "Yu Gothic UI", "Meiryo", "Hiragino Sans"];
    private static readonly string[] Chinese = ["Noto Sans CJK SC", "Microsoft YaHei UI", "PingFang SC"];
    private static readonly string[] Korean = ["Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"];

    private static readonly Dictionary<string, SKFont?> Families = [];
    private static readonly Dictionary<(TextLanguage, int), Glyph> Glyphs = [];

    /// <summary>The language of every label that does not name its own.</summary>
    public static TextLanguage Language { get; set; } = TextLanguage.English;

    /// <summary>The characters of a text that no font has.</summary>
    public static IEnumerable<Rune> MissingFrom(string text, TextLanguage language) =>
        text.EnumerateRunes().Where(rune => !Rune.IsControl(rune) && GlyphOf(rune.Value, language).IsMissing);

    internal static Glyph GlyphOf(int character, TextLanguage language)
    {
        if (!Glyphs.TryGetValue((language, character), out var glyph))
        {
            Glyphs[(language, character)] = glyph = Search(character == OneDotLeader ? '.' : character, language);
        }

        return glyph;
    }

    private static Glyph Search(int character, TextLanguage language)
    {
        var own = language switch { TextLanguage.Chinese => Chinese, TextLanguage.Korean => Korean, _ => Japanese };
        var font = own.Concat(Japanese).Concat(Chinese).Concat(Korean).Select(Family).FirstOrDefault(family => family?.ContainsGlyph(character) == true)
            ?? Measurer(SKFontManager.Default.MatchCharacter(character) ?? SKTypeface.Default);
        var id = font.GetGlyph(character);
        return new Glyph(font.Typeface, id, font.GetGlyphWidths([id])[0] / MeasuringSize);
    }

    private static SKFont? Family(string name)
    {
        if (!Families.TryGetValue(name, out var font))
        {
            Families[name] = font = SKFontManager.Default.MatchFamily(name, SKFontStyle.Bold) is { } face ? Measurer(FontFiles.OpenBold(name) ?? face) : null;
        }

        return font;
    }

    private static SKFont Measurer(SKTypeface face) => new(face, MeasuringSize) { LinearMetrics = true, Hinting = SKFontHinting.None };
}
