using System.Text.RegularExpressions;

namespace Ferrowyn.Game.Services;

public static partial class Library
{
    /// <summary>Splits a CSV text into rows of cells and drops the header row.</summary>
    /// <exception cref="FormatException">A quote is still open at the end of the text.</exception>
    public static List<List<string>> ConvertCSV(string text)
    {
        List<List<string>> rows = [];
        var taken = "";
        foreach (Match line in CsvLine().Matches(text.Trim('\r', '\n')))
        {
            taken += line.Value;
            if (CountString(taken, "\"") % 2 == 0)
            {
                rows.Add([.. CsvCell().Matches(taken.TrimEnd('\r', '\n') + ",").Select(cell => Unquote(cell.Groups[1].Value.Trim()))]);
                taken = "";
            }
        }

        if (taken.Length > 0)
        {
            // The header is row 1, so the row still being read is the next after those counted.
            throw new FormatException("不正なCSV") { Data = { [MasterTable.RowKey] = rows.Count + 1 } };
        }

        return rows[1..];
    }

    /// <summary>How often find occurs in text, overlaps included.</summary>
    public static int CountString(string text, string find)
    {
        var count = 0;
        for (var at = text.IndexOf(find, StringComparison.Ordinal); at >= 0 && at < text.Length; at = text.IndexOf(find, at + 1, StringComparison.Ordinal))
        {
            count++;
        }

        return count;
    }

    private static string Unquote(string cell) => cell is ['"', .. var inner, '"'] ? inner.Replace("\"\"", "\"") : cell;

    [GeneratedRegex(@"^.*(?:\n|$)", RegexOptions.Multiline)]
    private static partial Regex CsvLine();

    [GeneratedRegex("""\s*("(?:[^"]|"")*"|[^,]*)\s*,""")]
    private static partial Regex CsvCell();
}
