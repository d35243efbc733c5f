using Holtane.Benchmark;

// Each group of figures has a name; with no arguments, all of them are measured.
Dictionary<string, Func<IAsyncEnumerable<Figure>>> groups = new()
{
    ["fight"] = () => FightFigures.Measure().ToAsyncEnumerable(),
    ["server"] = ServerFigures.Measure,
};

if (args.Except(groups.Keys).Any())
{
    Console.Error.WriteLine($"Usage: Benchmark [{string.Join(" | ", groups.Keys)}]...");
    return 1;
}

foreach (var name in args.Length > 0 ? args : [.. groups.Keys])
{
    Console.WriteLine(name);
    await foreach (var figure in groups[name]())
        Console.WriteLine(figure);
}

return 0;
