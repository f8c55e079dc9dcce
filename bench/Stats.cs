/*
 * Sorts a copy of the samples and reads percentiles from it; no samples give NaN.
 */
namespace CaseStudio.Bench;

/// <summary>Order statistics over timing samples.</summary>
public static class Stats
{
    public static double Median(IReadOnlyList<double> samples) => Percentile(samples, 0.5);

    public static double Percentile(IReadOnlyList<double> samples, double p)
    {
        if (samples.Count == 0) return double.NaN;
        var sorted = samples.OrderBy(x => x).ToArray();
        // Fractional ranks interpolate: four samples at 0.5 give rank 1.5, halfway between the
        // middle two.
        var rank = p * (sorted.Length - 1);
        var lo = (int)Math.Floor(rank);
        var hi = (int)Math.Ceiling(rank);
        return sorted[lo] + (sorted[hi] - sorted[lo]) * (rank - lo);
    }
}
