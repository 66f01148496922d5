using System.Diagnostics;

namespace Ferrowyn.Tools.Bench;

/// <summary>Many measurements of one thing. There is room for them all from the start, so that adding one allocates nothing.</summary>
public sealed class Samples(int capacity)
{
    private readonly List<double> values = new(capacity);

    public double Mean => values.Average();

    public double Max => values.Max();

    public void Add(double value) => values.Add(value);

    /// <summary>Adds the milliseconds since a timestamp of <see cref="Stopwatch"/>.</summary>
    public void AddTimeSince(long timestamp) => Add(Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds);

    public double Percentile(double percent) => values.Order().ElementAt((int)Math.Ceiling(values.Count * percent / 100) - 1);
}
