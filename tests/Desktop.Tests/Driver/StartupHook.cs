using System.Globalization;
using System.Runtime.Loader;
using Holtane.Desktop.Tests;

/// <summary>
/// The tests' eyes inside a running program: the runtime loads this class into it, by this name, before it starts. It answers
/// each question on standard input with one line, and changes nothing; the pointer and the keys are the display's.
/// </summary>
internal static class StartupHook
{
    public static void Initialize()
    {
        // The program does not know of the libraries that only the tests use.
        AssemblyLoadContext.Default.Resolving += (context, name) =>
            Path.Combine(AppContext.BaseDirectory, $"{name.Name}.dll") is var file && File.Exists(file)
                ? context.LoadFromAssemblyPath(file)
                : null;
        new Thread(Serve) { IsBackground = true }.Start();
    }

    private static void Serve()
    {
        while (Console.ReadLine() is { } question)
        {
            if (Stage.Current is null)
                Console.WriteLine();
            else
                Stage.Current.MainThread.Post(_ => Console.WriteLine(Answer(question).ReplaceLineEndings(" ")), null);
        }
    }

    private static string Answer(string question) => question.Split(' ', 2) switch
    {
        ["find", var path] => Sight.Live(path).FirstOrDefault()?.FullPath ?? "",
        ["reach", var path] => Write(Sight.Reach(path)),
        ["hand"] => Write(Sight.Hand()),
        ["aim"] => Write(Sight.Aim()),
        _ => string.Join('|', Sight.Texts),
    };

    private static string Write(Vector2? point) => point is { } at ? string.Create(CultureInfo.InvariantCulture, $"{at.X} {at.Y}") : "";
}
