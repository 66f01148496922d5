/*
 * Plays one MonkeyRun after another over consecutive seeds and prints a line for each. The runs
 * feed a single Coverage for the summary, and failed seeds are named in one exception at the end.
 */
namespace Ferrowyn.Tools.Monkey;

/// <summary>Lets the monkey loose for one seed or several in a row, and prints what each run reached or what went wrong.</summary>
public static class MonkeyCommand
{
    public static void Run(Arguments arguments)
    {
        var reached = new Coverage();
        // Seed 5 with 3 runs plays 5, 6 and 7. ToList makes the lazy query play them here, before
        // the summary is printed.
        var failed = Enumerable.Range(arguments.Number("seed", 1), arguments.Number("runs", 1)).Where(seed => !Play(seed, arguments, reached)).ToList();
        Console.WriteLine($"In all: {reached}");
        if (failed.Count > 0)
        {
            throw new CheckFailedException($"These seeds failed: {string.Join(", ", failed)}.");
        }
    }

    private static bool Play(int seed, Arguments arguments, Coverage reached)
    {
        var save = arguments.Text("save") is { } name ? StartingSave.Named(name) : StartingSave.For(seed);
        var minutes = arguments.Number("minutes", 60.0);
        var run = new MonkeyRun(seed, save);
        try
        {
            run.Play(minutes, arguments.Text("shot"));
            Console.WriteLine($"Seed {seed}, {save.Name} save: clean; {run.Coverage}");
            return true;
        }
        catch (CheckFailedException fault)
        {
            Console.WriteLine($"Seed {seed}, {save.Name} save: {fault.Message}");
            return false;
        }
        finally
        {
            // This happens after a failure too, so what a failed seed reached still counts.
            reached.Add(run.Coverage);
        }
    }
}
