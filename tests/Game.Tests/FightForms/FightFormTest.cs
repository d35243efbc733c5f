/*
 * Shared ground for the fight form tests: one Player per test, helpers that read widgets by path
 * or type, and Fire, which raises a game event from inside Player.Run. xUnit creates the class
 * anew for each test, so the player is never shared between two tests and Dispose ends it.
 */
namespace Holtane.Game.Tests.FightForms;

/// <summary>A signed-in player, far enough into the campaign for every kind of fight.</summary>
public abstract class FightFormTest : IDisposable
{
    protected static readonly Wave Targets = Wave.Of((Wave.Boar, 8, 3)).AsTargets();

    protected Player Player { get; } = Player.SignedIn();

    protected ProcedureFightGame Fight => Player.Fight;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Player.Dispose();
    }

    protected static string[] TextsOf(Node node) => [.. node.All<Label>().Where(label => label.IsLive).Select(label => label.Text)];

    /// <summary>
    /// Fails on no match as well as on several, so reading a text also asserts that the label is
    /// unique.
    /// </summary>
    protected string TextOf(string path) => Player.FindAll(path).OfType<Label>().Single().Text;

    protected bool IsShown(string path) => Player.FindAll(path).Any();

    protected T[] Shown<T>() where T : Component => [.. Player.Stage.Root.All<T>().Where(view => view.Node.IsLive)];

    protected void Fire(GameEventArgs args) => Player.Run(() => App.Event.FireNow(this, args));

    /// <summary>
    /// The closing quote is left out of the pattern, so longer event names with the same beginning
    /// count too.
    /// </summary>
    protected int Reported(string analyticsEvent) => Player.Analytics.Count(line => line.Contains($"\"eventID\":\"{analyticsEvent}"));
}
