namespace Ferrowyn.Game.Data;

/// <summary>One of the CSV tables under "Master/", split into rows that know where they stand.</summary>
public sealed class MasterTable
{
    /// <summary>The key under which the CSV reader's error carries the number of the broken row.</summary>
    internal const string RowKey = "Row";

    private const int FirstDataRow = 2;

    /// <exception cref="InvalidDataException">The text is not CSV.</exception>
    public MasterTable(string name, string text)
    {
        try
        {
            Rows = [.. Library.ConvertCSV(text).Select((cells, index) => new MasterRow(name, index + FirstDataRow, cells))];
        }
        catch (FormatException error)
        {
            throw new InvalidDataException($"{name}, row {error.Data[RowKey]}: {error.Message}", error);
        }
    }

    public IReadOnlyList<MasterRow> Rows { get; }

    public static MasterTable Load(string name) =>
        new(name, Assets.Text($"Master/{name}.csv") ?? throw new FileNotFoundException($"The table {name} is missing."));
}
