/*
 * Lets a run print all its figures before it fails: Add notes each miss, and ThrowOnMisses, called
 * last, reports them together.
 */
namespace Ferrowyn.Tools.Bench;

/// <summary>Prints figures as "name value" lines, and remembers those that miss their targets.</summary>
public sealed class Scorecard
{
    private readonly List<string> misses = [];

    public void Add(string name, double value, double atLeast = double.MinValue, double atMost = double.MaxValue)
    {
        Console.WriteLine($"{name} {value:0.###}");
        // The range test is negated as a whole so that NaN, for which both comparisons are false,
        // counts as a miss.
        if (!(value >= atLeast && value <= atMost))
        {
            misses.Add($"{name} should be {(value < atLeast ? $"at least {atLeast}" : $"at most {atMost}")}.");
        }
    }

    public void ThrowOnMisses()
    {
        if (misses.Count > 0)
        {
            throw new CheckFailedException(string.Join('\n', misses));
        }
    }
}
