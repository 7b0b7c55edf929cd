using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace Vantorin.Tools;

internal static class Meters
{
    /// <summary>The proportional set size of this process.</summary>
    public static double MegabytesInUse() =>
        double.Parse(File.ReadLines("/proc/self/smaps_rollup").First(line => line.StartsWith("Pss:", StringComparison.Ordinal))[4..^2]) / 1024;

    /// <summary>The percentage of one core that all threads of this process use while it does something.</summary>
    [SuppressMessage("ApiDesign", "RS0030", Justification = "The bench measures real time.")]
    public static double CpuDuring(Action action)
    {
        var (used, began) = (Environment.CpuUsage.TotalTime, Stopwatch.GetTimestamp());
        action();
        return 100 * (Environment.CpuUsage.TotalTime - used) / Stopwatch.GetElapsedTime(began);
    }

    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        var sorted = samples.Order().ToArray();
        return sorted[(sorted.Length - 1) * percent / 100];
    }
}
