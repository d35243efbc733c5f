/*
 * Pairs a measured value with its limit: AtMost and AtLeast settle Met on creation, and ToString
 * prints one aligned line.
 */
using static System.FormattableString;

namespace Holtane.Benchmark;

/// <summary>One measurement beside its target.</summary>
internal sealed record Figure(string Name, double Value, string Unit, string Target, bool Met)
{
    public static Figure AtMost(string name, double value, double limit, string unit) =>
        new(name, value, unit, Invariant($"at most {limit}"), value <= limit);

    public static Figure AtLeast(string name, double value, double limit, string unit) =>
        new(name, value, unit, Invariant($"at least {limit}"), value >= limit);

    /// <summary>
    /// Integer division rounds the rank down: of 100 samples, percent 99 takes index 98. With no
    /// samples, ElementAt throws.
    /// </summary>
    public static double Percentile(IReadOnlyCollection<double> samples, int percent) =>
        samples.Order().ElementAt((samples.Count - 1) * percent / 100);

    public override string ToString() => Invariant($"  {Name,-52}{Value,10:0.0} {Unit,-6}{Target,-16}{(Met ? "ok" : "MISSED")}");
}
