/*
 * Base for screen tests: signs a player in when the test object is built and disposes it
 * afterwards. xUnit builds a new object per test case, so no player is shared between them.
 */
namespace Holtane.Game.Tests.Screens;

/// <summary>A player on the main screen, and ways to read what it shows.</summary>
public abstract class ScreenTest(int passedLevels) : IDisposable
{
    protected Player Player { get; } = Player.SignedIn(passedLevels: passedLevels);

    public void Dispose()
    {
        Player.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// A missing path counts as not shown and does not throw.
    /// </summary>
    protected static bool Shows(Node owner, string path) => owner.Find(path)?.IsLive == true;

    protected static bool HasBadge(Node owner) => owner.Children.Any(child => child.IsLive && child.Get<RedPointItem>() is not null);

    protected bool Shows(string path) => Player.FindAll(path).Any();

    protected bool HasBadge(string path) => Player.FindAll(path).Any(HasBadge);

    protected string TextOf(string path) => Player.TextOf(path);
}
