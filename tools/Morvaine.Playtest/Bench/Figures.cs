namespace Morvaine.Playtest;

internal static class Figures
{
    public const double Megabyte = 1024 * 1024;

    public static double Median(this IEnumerable<double> values) => values.Percentile(50);

    /// <summary>The least of the values that so many in a hundred do not exceed.</summary>
    public static double Percentile(this IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        return sorted[(int)Math.Ceiling(sorted.Count * percent / 100.0) - 1];
    }

    /// <summary>The bytes of all that is still reachable. It takes full collections to find out.</summary>
    public static long LiveHeap() => GC.GetTotalMemory(forceFullCollection: true);
}
