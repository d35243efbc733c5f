using System.Globalization;
using Holtane.Engine.Ui;

/// <summary>
/// The tests' eyes inside a running program: the runtime loads this class into it, by this name, before it starts. It answers
/// each question on standard input with one line, and changes nothing; the pointer and the keys are the display's.
/// </summary>
internal static class StartupHook
{
    public static void Initialize() => new Thread(Serve) { IsBackground = true }.Start();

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
        ["reach", var path] => Live(path).OfType<Widget>().FirstOrDefault(IsReachable)?.WorldRect.Center is { } at
            ? string.Create(CultureInfo.InvariantCulture, $"{at.X} {at.Y}")
            : "",
        ["find", var path] => Live(path).FirstOrDefault()?.FullPath ?? "",
        _ => string.Join('|', Stage.Current.Root.All<Label>().Where(label => label.IsLive).Select(label => label.Text)),
    };

    private static IEnumerable<Node> Live(string path) =>
        Stage.Current.Root.Subtree().Where(node => node.IsLive && $"/{node.FullPath}".EndsWith($"/{path}", StringComparison.Ordinal));

    private static bool IsReachable(Widget widget) => Pointer.Hit(widget.WorldRect.Center)?.IsWithin(widget) == true;
}
