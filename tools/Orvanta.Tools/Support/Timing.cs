/*
 * Times actions in milliseconds and picks medians and percentiles from the results.
 */
using System.Diagnostics;

namespace Orvanta.Tools;

internal static class Timing
{
    public static double Milliseconds(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static List<double> Repeat(int times, Action action) =>
        [.. Enumerable.Range(0, times).Select(_ => Milliseconds(action))];

    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);

    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        var sorted = samples.Order().ToList();
        // The index rounds down, so 10 samples have the sixth smallest as median. An empty list or
        // a percent of 100 is out of range.
        return sorted[sorted.Count * percent / 100];
    }
}
