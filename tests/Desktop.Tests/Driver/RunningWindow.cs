using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Holtane.Desktop.Tests;

/// <summary>A program in its real window, worked with the display's own mouse and keyboard. Points are in screen pixels, y up.</summary>
public sealed class RunningWindow : IDisposable
{
    public const string PlayerName = "mei";

    private const string LeftButton = "1", WheelDownButton = "5";

    private readonly VirtualDisplay m_display;
    private readonly Command m_program;

    public RunningWindow(VirtualDisplay display, string assembly, string[] arguments, params (string, string?)[] environment)
    {
        m_display = display;
        var hook = ("DOTNET_STARTUP_HOOKS", typeof(StartupHook).Assembly.Location);
        m_program = Command.Managed(assembly, arguments, [.. display.Environment, hook, .. environment]);
    }

    /// <summary>The texts on the screen, covered ones included.</summary>
    public string[] Texts => m_program.Ask("texts").Split('|');

    /// <inheritdoc cref="Sight.Hand"/>
    public Vector2? Hand => AskPoint("hand");

    /// <inheritdoc cref="Sight.Aim"/>
    public Vector2? Aim => AskPoint("aim");

    public (int Width, int Height) Size => (Geometry()["WIDTH"], Geometry()["HEIGHT"]);

    private string Id => field ??= m_display.Xdotool("search", "--sync", "--onlyvisible", "--name", "^Quorrel$");

    public static RunningWindow Game(VirtualDisplay display, string[] arguments, params (string, string?)[] environment) =>
        new(display, "quorrel", ["--data-dir", display.DataFolder, .. arguments], environment);

    public void SignIn()
    {
        Type("AccountInput", [.. PlayerName.Select(char.ToString)]);
        WaitForText(PlayerName);
        Tap("LoginBtn");
    }

    /// <summary>Whether there is a live node of that name, or whose path ends so.</summary>
    public bool Shows(string path) => m_program.Ask($"find {path}") != "";

    /// <summary>The centre of a widget, or null while a press there would not reach it.</summary>
    public Vector2? Reach(string path) => AskPoint($"reach {path}");

    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
        {
            if (waited.Elapsed > Command.Patience)
                Assert.Fail($"Waited in vain for {what}. The screen says: {string.Join(" | ", Texts)}");
        }
    }

    public void WaitFor(string path) => WaitUntil(() => Shows(path), path);

    public void WaitForText(string text) => WaitUntil(() => Texts.Contains(text), text);

    /// <summary>Waits until a widget can be reached and stands still, and returns where.</summary>
    public Vector2 Locate(string path)
    {
        Vector2? at = null;
        WaitUntil(() => (at = Reach(path)) is not null && Reach(path) == at, $"{path} to be within reach");
        return at!.Value;
    }

    /// <summary>The quickest click there is: press and release with no pause between them.</summary>
    public void Tap(string path, int times = 1) => Click(Locate(path), LeftButton, times);

    public void Tap(Vector2 point) => Click(point, LeftButton, times: 1);

    public void Drag(Vector2 from, Vector2 to) =>
        m_display.Xdotool([.. MoveTo(from), "mousedown", LeftButton, "sleep", "0.1", .. MoveTo(to), "sleep", "0.1", "mouseup", LeftButton]);

    public void WheelDown(string path, int notches) => Click(Locate(path), WheelDownButton, notches);

    /// <summary>Double-clicks a text field and presses keys by their X names, such as "a" or "BackSpace".</summary>
    public void Type(string path, params string[] keys)
    {
        m_display.Xdotool("windowfocus", "--sync", Id);
        Tap(path, times: 2);
        WaitFor($"{path}/Line/Caret");
        m_display.Xdotool(["key", .. keys]);
    }

    public void Resize(int width, int height) =>
        m_display.Xdotool("windowmove", Id, "0", "0", "windowsize", "--sync", Id, $"{width}", $"{height}");

    /// <summary>The colour that the display shows at a point, as 0xRRGGBB.</summary>
    public int ColorAt(Vector2 point)
    {
        var (x, y) = OnDisplay(point);
        return m_display.PixelAt(x, y);
    }

    public Outcome Quit() => m_program.Terminate();

    public void Dispose() => m_program.Dispose();

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    private Vector2? AskPoint(string question) =>
        m_program.Ask(question).Split(' ') is [var x, var y] ? new Vector2(Number(x), Number(y)) : null;

    private void Click(Vector2 point, string button, int times) =>
        m_display.Xdotool([.. MoveTo(point), "click", "--repeat", $"{times}", "--delay", "0", button]);

    private Dictionary<string, int> Geometry() => m_display.Xdotool("getwindowgeometry", "--shell", Id).Split('\n')
        .Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => (int)Number(pair[1]));

    private string[] MoveTo(Vector2 point)
    {
        var (x, y) = OnDisplay(point);
        return ["mousemove", $"{x}", $"{y}"];
    }

    private (int X, int Y) OnDisplay(Vector2 point)
    {
        var geometry = Geometry();
        var inWindow = Vector2.Transform(point, new Viewport(geometry["WIDTH"], geometry["HEIGHT"]).ScreenToWindow);
        return (geometry["X"] + (int)inWindow.X, geometry["Y"] + (int)inWindow.Y);
    }
}
