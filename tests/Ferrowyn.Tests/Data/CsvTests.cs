/*
 * Pins down how table text becomes rows and cells and how faults in it are reported.
 * Library.ConvertCSV splits the text, MasterTable adds the table's name and row to an error, and
 * the loaders add the cell. Rows and cells in messages count from 1 with the header as row 1,
 * while Rows and column indices in code start at 0 after the header.
 */
namespace Ferrowyn.Tests.Data;

public class CsvTests
{
    /// <summary>
    /// Blank lines around the text vanish, but one between rows stays as an empty row. A comma at
    /// the end of a line adds an empty cell.
    /// </summary>
    [Theory]
    [InlineData("head", "")]
    [InlineData("\r\nhead\r\n a , b ,\r\n\r\nc\r\n\r\n", "<a|b|><><c>")]
    [InlineData("head\n\"a,b\", \"say \"\"hi\"\"\" ,\"two\nlines\"\nc", "<a,b|say \"hi\"|two\nlines><c>")]
    public void Splits_rows_and_cells(string text, string expected) =>
        Assert.Equal(expected, string.Concat(Library.ConvertCSV(text).Select(row => $"<{string.Join('|', row)}>")));

    [Fact]
    public void An_open_quote_fails_with_the_table_and_row()
    {
        const string Text = "head\na\nb,\"open\nc";

        Assert.Equal("不正なCSV", Assert.Throws<FormatException>(() => Library.ConvertCSV(Text)).Message);
        Assert.Equal("story, row 3: 不正なCSV", Assert.Throws<InvalidDataException>(() => new MasterTable("story", Text)).Message);
    }

    [Fact]
    public void Drop_cells_are_fixed_from_a_chance_of_1000_and_end_at_the_first_empty_cell()
    {
        var drops = new CsvLoadBase.DropData();
        // A chance of 999 stays in the random list and 1000 goes to the fixed one. A single amount
        // fills both ends of the range, so 500 becomes 500 to 500. Kinds and jobs may be given by
        // number, and the gold after the empty cell is not read.
        var table = new MasterTable("drops", "head\nx,item_skill/3/999/1/CHARA_HIME,ITEM_GOLD/0/1000/500,4/1/5/2/6/0,,ITEM_GOLD/0/1/1");

        CsvLoadBase.LoadDropItemData(drops, table.Rows[0], 1);

        Assert.Equal(
            [new(ITEM_KIND.ITEM_SKILL, 3, 999, 1, 1, CHARA_KIND.CHARA_HIME), new(ITEM_KIND.ITEM_KEY, 1, 5, 2, 6, CHARA_KIND.CHARA_PICHAN)],
            drops.TreasureDataList);
        Assert.Equal([new(ITEM_KIND.ITEM_GOLD, 0, 1000, 500, 500, CHARA_KIND.CHARA_MAX)], drops.fixednessTreasureDataList);
    }

    [Theory]
    [InlineData(0, "300")]
    [InlineData(9, "EPIC")]
    [InlineData(11, "\"0,5\"")]
    [InlineData(12, "99999999999")]
    [InlineData(14, "3")]
    [InlineData(15, "\"1,x\"")]
    [InlineData(18, "ITEM_GOLD/0/1000")]
    [InlineData(18, "ITEM_CAKE/0/1000/1")]
    public void A_broken_table_fails_with_its_name_row_and_cell(int column, string cell)
    {
        // This sound row comes first as row 2, which shows that the error names the broken row 3
        // and not merely the first.
        string[] sound = ["1", "a", "b", "c", "d", "e", "f", "g", "h", "NORMAL", "STAGE_SEA", "0.5", "30", "NONE", "\"0,0\"", "0", "NONE", "", ""];
        var broken = sound.Select((text, index) => index == column ? cell : text);
        var table = new MasterTable("stage_master", $"head\n{string.Join(',', sound)}\n{string.Join(',', broken)}");

        var error = Assert.Throws<InvalidDataException>(() => new StageDataBaseManager(table));

        Assert.StartsWith($"stage_master, row 3, cell {column + 1}:", error.Message);
    }

    [Fact]
    public void A_message_without_all_four_languages_fails_the_table()
    {
        // The row ends after its fourth cell, so the missing Korean text is reported as cell 5.
        var error = Assert.Throws<InvalidDataException>(() => new MsgDataManager(new MasterTable("msg_master", "head\nid,ja,en,zh")));

        Assert.StartsWith("msg_master, row 2, cell 5:", error.Message);
    }
}
