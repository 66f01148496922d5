namespace Ferrowyn.Game.Data;

/// <summary>A row of a table, whose readers name the table, row and cell when a cell is missing or malformed.</summary>
/// <remarks>Columns count from 0 in code; errors count rows and cells from 1, as a spreadsheet does.</remarks>
public sealed class MasterRow(string table, int number, IReadOnlyList<string> cells)
{
    public int Count => cells.Count;

    public string Text(int column) => column < Count ? cells[column] : throw Broken(column, "the cell is missing");

    public int Int(int column) => Read(column, Cell.Int);

    public float Float(int column) => Read(column, Cell.Float);

    public T Enum<T>(int column)
        where T : struct, Enum => Read(column, Cell.Enum<T>);

    /// <summary>The same text in every language, from as many neighbouring cells.</summary>
    public string[] Translations(int firstColumn) => [.. Enumerable.Range(firstColumn, MsgDataManager.LANGUAGE_NUM).Select(Text)];

    /// <summary>The columns from the given one up to the first empty cell or the row's end.</summary>
    public IEnumerable<int> FilledColumnsFrom(int firstColumn)
    {
        for (var column = firstColumn; column < Count && cells[column].Length > 0; column++)
        {
            yield return column;
        }
    }

    /// <summary>Reads a cell with a parser that throws a <see cref="FormatException"/> at what it cannot read.</summary>
    public T Read<T>(int column, Func<string, T> parse)
    {
        try
        {
            return parse(Text(column));
        }
        catch (FormatException error)
        {
            throw Broken(column, $"cannot read \"{cells[column]}\": {error.Message}");
        }
    }

    private InvalidDataException Broken(int column, string problem) => new($"{table}, row {number}, cell {column + 1}: {problem}");
}
