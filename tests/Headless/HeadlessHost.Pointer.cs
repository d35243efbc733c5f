namespace Holtane.Headless;

public partial class HeadlessHost
{
    /// <summary>How long a player waits for a control to appear or for a passing mask to lift.</summary>
    private const float Patience = 2;

    /// <summary>Every live widget whose path ends with <paramref name="path"/>.</summary>
    public IEnumerable<Widget> FindAll(string path) =>
        Stage.Root.Subtree().Where(node => node.IsLive && EndsWith(node, path)).OfType<Widget>();

    /// <summary>The texts on the screen, covered ones included.</summary>
    public IEnumerable<string> Texts => Stage.Root.All<Label>().Where(label => label.IsLive).Select(label => label.Text);

    /// <summary>Whether a press on the widget's centre would reach it.</summary>
    public static bool CanTap(Widget widget) =>
        Pointer.Hit(widget.WorldRect.Center) is { } hit && hit.IsWithin(widget) && hit.Nearest<Control>()?.IsUsable != false;

    public bool CanTap(string path) => FindAll(path).Any(CanTap);

    /// <summary>Taps the first widget of that name, or path ending, that the pointer can reach.</summary>
    public void Tap(string path) => Tap(() => FindAll(path), path);

    public void Tap(Widget widget) => Tap(() => [widget], widget.FullPath);

    public void TapAt(Vector2 point)
    {
        Stage.Input.Press(point);
        Stage.Input.Release(point);
        Step(2);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        Stage.Input.Press(from);
        Step();
        for (int i = 1; i <= frames; i++)
        {
            Stage.Input.Move(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }
        Stage.Input.Release(to);
        Step();
    }

    /// <summary>Taps a text field and types into it.</summary>
    public void Type(string path, string text)
    {
        Tap(path);
        Stage.Input.Type(text);
        Step();
    }

    private static bool EndsWith(Node? node, ReadOnlySpan<char> path)
    {
        int slash = path.LastIndexOf('/');
        return node is not null && path[(slash + 1)..].SequenceEqual(node.Name) && (slash < 0 || EndsWith(node.Parent, path[..slash]));
    }

    private void Tap(Func<IEnumerable<Widget>> candidates, string name)
    {
        for (float waited = 0; waited <= Patience; waited += FrameTime)
        {
            if (candidates().FirstOrDefault(CanTap) is { } target)
            {
                TapAt(target.WorldRect.Center);
                return;
            }
            Step();
        }
        throw new PlayException(candidates().FirstOrDefault(widget => widget.IsLive) is { } covered
            ? $"Cannot tap {name}: it is disabled, or the pointer finds {Pointer.Hit(covered.WorldRect.Center)?.FullPath ?? "nothing"} there."
            : $"Cannot tap {name}: it is not on the screen.");
    }
}
