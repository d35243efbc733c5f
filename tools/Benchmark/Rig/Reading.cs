/*
 * Carries a measured value, its limit and the outcome from the benchmark groups to the console.
 * The factories compare once, limits included, and ToString lays the parts out in columns.
 */
using static System.FormattableString;

namespace Holtane.Benchmark;

/// <summary>One measurement beside its target.</summary>
internal sealed record Reading(string Name, double Value, string Unit, string Target, bool Met)
{
    public static Reading AtMost(string name, double value, double limit, string unit) =>
        new(name, value, unit, Invariant($"at most {limit}"), value <= limit);

    public static Reading AtLeast(string name, double value, double limit, string unit) =>
        new(name, value, unit, Invariant($"at least {limit}"), value >= limit);

    /// <summary>A change that should be none, either way, but for a tolerance.</summary>
    public static Reading Within(string name, double value, double tolerance, string unit) =>
        new(name, value, unit, Invariant($"within ±{tolerance}"), Math.Abs(value) <= tolerance);

    /// <summary>
    /// The rank rounds down: 24 samples at percent 50 give 23 * 50 / 100 = 11, the twelfth
    /// smallest, with no averaging of the middle two.
    /// </summary>
    public static double Percentile(IReadOnlyCollection<double> samples, int percent) =>
        samples.Order().ElementAt((samples.Count - 1) * percent / 100);

    public override string ToString() => Invariant($"  {Name,-60}{Value,10:0.0#} {Unit,-6}{Target,-16}{(Met ? "ok" : "MISSED")}");
}
