/*
 * Guards the story table against cells that would show a text in the wrong language, by splitting
 * them at the full stops that part the languages.
 */
namespace Ferrowyn.Tests.Content;

public class StoryTableTests
{
    [Fact]
    public void Every_chapter_has_four_pages_or_more_in_four_languages()
    {
        using var engine = new TestEngine();
        var rows = MasterTable.Load("story_master").Rows;
        // There is no row 2, and the comparison fixes the order of the rows too.
        Assert.Equal([1, 3, 4, 5, 6, 7, 8, 9], rows.Select(row => row.Int(0)));
        Assert.All(rows, row =>
        {
            var pages = row.FilledColumnsFrom(1).Select(row.Text).ToList();
            Assert.True(pages.Count >= 4);

            // A full stop inside a text would shift the languages after it.
            Assert.All(pages, page => Assert.Equal(MsgDataManager.LANGUAGE_NUM, page.Split('.').Distinct().Count(text => text.Length > 0)));
        });
    }
}
