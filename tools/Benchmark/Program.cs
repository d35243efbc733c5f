/*
 * Runs the named groups of figures, or all of them, each in a process of its own: Laboratory
 * starts this program again with MeasureHere and the group's name, and that run measures and
 * prints.
 */
using Holtane.Benchmark;

// Each group of figures has a name; with no arguments, all of them are measured.
Dictionary<string, Func<IEnumerable<Reading>>> groups = new()
{
    ["window"] = WindowFigures.Measure,
    ["fight"] = FightFigures.Measure,
    ["forms"] = FormFigures.Measure,
    ["start"] = StartFigures.Measure,
    ["memory"] = MemoryFigures.Measure,
    ["server"] = () => ServerFigures.Measure().ToBlockingEnumerable(),
};

// Comes before the usage check, which would refuse MeasureHere.
if (args is [Laboratory.MeasureHere, var group])
{
    foreach (var reading in groups[group]())
        Console.WriteLine(reading);
    return 0;
}

if (args.Except(groups.Keys).Any())
{
    Console.Error.WriteLine($"Usage: Benchmark [{string.Join(" | ", groups.Keys)}]...");
    return 1;
}

using var laboratory = new Laboratory();
foreach (string name in args.Length > 0 ? args : [.. groups.Keys])
{
    Console.WriteLine(name);
    laboratory.Measure(name);
}

return 0;
