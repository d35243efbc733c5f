namespace Holtane.Game.Tests.Shell;

/// <summary>A game that has started and waits at the sign-in.</summary>
public abstract class ShellTest : IDisposable
{
    protected Player Player { get; } = Player.Booted().Wait(0.5f);

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Player.Dispose();
    }

    /// <summary>Puts a widget on the screen, above every form.</summary>
    protected static T Show<T>(T widget) where T : Widget => App.UI.GetUIGroup(nameof(UIGroup.TopPanel))!.Root.Add(widget);
}
