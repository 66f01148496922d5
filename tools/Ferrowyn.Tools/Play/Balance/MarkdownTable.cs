namespace Ferrowyn.Tools.Play;

/// <summary>Prints a table that can be pasted into the docs.</summary>
internal static class MarkdownTable
{
    public static void Print(string caption, string[] header, IEnumerable<string[]> rows)
    {
        Console.WriteLine($"{caption}\n");
        foreach (var row in rows.Prepend([.. header.Select(_ => "---")]).Prepend(header))
        {
            Console.WriteLine($"| {string.Join(" | ", row)} |");
        }

        Console.WriteLine();
    }
}
