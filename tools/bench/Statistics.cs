namespace Plomby.Tools.Bench;

/// <summary>Sums up the times of many runs in one figure.</summary>
internal static class Statistics
{
    public static double Median(this IEnumerable<double> values) => values.Percentile(50);

    public static double Percentile(this IEnumerable<double> values, int percent)
    {
        double[] sorted = [.. values.Order()];
        return sorted[Math.Min(sorted.Length * percent / 100, sorted.Length - 1)];
    }
}
