/*
 * Checks the real assets in two directions: that everything in the library loads, draws or can be
 * built, and that every name written out in the source exists there. MessageRows supplies the
 * message table, whose first cell is the id and whose others follow the order of Columns. Names
 * runs a pattern over the joined source text and returns the captured names.
 */
using System.Text.RegularExpressions;

namespace Ferrowyn.Tests.Content;

/// <summary>A missing or broken picture, rig, template or text fails the build, never the player.</summary>
public sealed partial class AssetTests
{
    private static readonly TextLanguage[] Columns = [TextLanguage.Japanese, TextLanguage.English, TextLanguage.Chinese, TextLanguage.Korean];

    [Fact]
    public void Every_picture_and_rig_loads_and_draws_something()
    {
        using var engine = new TestEngine(assets: new AssetLibrary(Repository.Assets.Root));
        using var screen = new DrawList(SoftwareScreen.At(0.25f), 0.25f);
        var sprite = Scene.Root.Child(new Sprite());
        Assert.DoesNotContain(Assets.Library.DrawnPictures(), picture =>
        {
            sprite.Show(picture);
            // Moves the picture's centre to the origin, so that one drawn far from its own origin
            // does not fall off the screen and count as empty.
            sprite.LocalPosition = new Vector3(-picture.Bounds.Centre, 0);
            return screen.Build(0.25f).IsEmpty;
        });
    }

    [Fact]
    public void Every_template_can_be_built()
    {
        using var game = TestGame.InTown();
        Assert.All(Templates.Paths, path => Assert.NotEmpty(Templates.Create(path).GetInChildren<Component>(includeInactive: true)));
    }

    [Fact]
    public void Every_message_is_there_once_in_four_languages_with_its_glyphs()
    {
        using var engine = new TestEngine();
        var rows = MessageRows();
        // Comparing joined ids with an empty text makes a failure list the duplicates.
        Assert.Equal("", string.Join(" ", rows.CountBy(row => row[0]).Where(id => id.Value > 1).Select(id => id.Key)));
        Assert.All(rows, row =>
        {
            Assert.Equal(1 + Columns.Length, row.Count);
            Assert.All(Columns.Zip(row.Skip(1)), cell => Assert.Equal("", cell.Second.Length == 0 ? "no text" : string.Concat(Fonts.MissingFrom(cell.Second, cell.First))));
        });

        // The language screen names each language in that language, whichever is set.
        Assert.All(rows.Where(row => !Regex.IsMatch(row[0], @"^Langage\d$")), row =>
        {
            Assert.DoesNotMatch(@"[\p{IsCJKUnifiedIdeographs}\p{IsHiragana}\p{IsHangulSyllables}]", row[2]);
            // Chinese may contain ideographs, so only kana and Hangul betray an untranslated cell
            // here.
            Assert.DoesNotMatch(@"[\p{IsHiragana}\p{IsHangulSyllables}]", row[3]);
            // Only English texts with a space are compared, since a single word may rightly be the
            // same elsewhere. The count includes the English cell itself, hence more than one.
            Assert.False(row[2].Trim().Contains(' ') && row.Skip(1).Count(text => text == row[2]) > 1, $"{row[0]} is not translated.");
        });
    }

    [Fact]
    public void Every_message_and_picture_that_the_code_spells_out_exists()
    {
        using var engine = new TestEngine();
        var ids = MessageRows().Select(row => row[0]).ToHashSet();
        var code = string.Concat(Directory.GetFiles(Path.Combine(Repository.Root, "src"), "*.cs", SearchOption.AllDirectories).Select(File.ReadAllText));
        Assert.DoesNotContain(Names(MessageUse(), code), id => !ids.Contains(id));
        Assert.DoesNotContain(Names(PictureUse(), code), name => !Assets.Library.Art.Has(name));
    }

    private static List<List<string>> MessageRows() => [.. Library.ConvertCSV(Assets.Text("Master/msg_master.csv")!).Where(row => row[0] != "id")];

    private static List<string> Names(Regex use, string code)
    {
        List<string> names = [.. use.Matches(code).SelectMany(match => match.Groups["name"].Captures).Select(capture => capture.Value)];
        // A pattern that no longer matches any code would otherwise let its test pass unnoticed.
        Assert.NotEmpty(names);
        return names;
    }

    /// <summary>
    /// The Show form captures two names in one match. A name must be followed by a comma or
    /// bracket, so an id pieced together with + is skipped.
    /// </summary>
    [GeneratedRegex("""(?:Messages\.Get\("(?<name>[\w-]+)"|\.Show\("(?<name>[\w-]+)", "(?<name>[\w-]+)")[,)]""")]
    private static partial Regex MessageUse();

    [GeneratedRegex("""(?:new (?:Sprite|Particles)\(|PictureName = |Theme\.(?:Icon|PictureButton)\([\w.]+, )"(?<name>[\w.]+)"[,);]""")]
    private static partial Regex PictureUse();
}
