using Holtane.Engine.Ui;
using Holtane.Game.Fight;
using Holtane.Game.Shell;
using Holtane.Headless;

namespace Holtane.Desktop.Tests;

/// <summary>What a player would see on the screen. Runs inside the program, on its main thread.</summary>
internal static class Sight
{
    private const float AimDistance = 4;

    public static IEnumerable<string> Texts => Stage.Current.Root.All<Label>().Where(label => label.IsLive).Select(label => label.Text);

    public static IEnumerable<Node> Live(string path) =>
        Stage.Current.Root.Subtree().Where(node => node.IsLive && EndsIn(node, path));

    public static Vector2? Reach(string path) =>
        Live(path).OfType<Widget>().FirstOrDefault(widget =>
            Pointer.Hit(widget.WorldRect.Center)?.IsWithin(widget) == true)?.WorldRect.Center;

    /// <summary>Where the tutorial's hand points, while its mask leaves nothing else to press.</summary>
    public static Vector2? Hand() =>
        Live("GuidePanel/Click/Mask").Any() ? Live("GuidePanel/Click/Hand").OfType<Widget>().FirstOrDefault()?.WorldRect.Center : null;

    /// <summary>A good point to aim at, while it is the player's turn.</summary>
    public static Vector2? Aim()
    {
        if (App.Procedure.CurrentProcedure is not ProcedureFightGame { State: EFightGameState.StartDrag } fight)
            return null;
        var target = fight.playerBallStartPos + Vector2.UnitY.Rotated(Marksman.BestAngle(fight)) * AimDistance;
        return Pointer.Hit(Screen.Center) is null ? App.GetCurrentScene3DCam()!.WorldToScreen(target) : null;
    }

    private static bool EndsIn(Node node, string path) =>
        path.EndsWith(node.Name, StringComparison.Ordinal) && $"/{node.FullPath}".EndsWith($"/{path}", StringComparison.Ordinal);
}
