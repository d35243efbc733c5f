namespace Holtane.Headless;

/// <summary>Made on the main screen before a fight; finds what the fight has left behind when the player is back there.</summary>
internal sealed class Leftovers(Player player)
{
    private static readonly string[] m_fightNamespaces =
        [typeof(DataBricks).Namespace!, typeof(SkillBase).Namespace!, GameSetting.nameSpace];

    private readonly int m_machines = App.Fsm.Count;
    private readonly HashSet<string> m_worldNodes = [.. WorldNodes(player)];

    public void ExpectNone()
    {
        // At once, because a forgotten timer soon runs out.
        player.WaitUntilIn<ProcedureMainGame>();
        Expect("timers", Owners(App.timerManager.Pending));
        player.WaitUntilClosed<LoadingPanel>().Settle();
        Expect("subscriptions", Owners(App.Event.Handlers));
        Expect("entities", App.Entity.Shown.Select(entity => entity.AssetName));
        Expect("forms", App.UI.GetUIGroup(nameof(UIGroup.FightGame))!.Forms.Select(form => form.AssetName));
        Expect("nodes", WorldNodes(player).Where(path => !m_worldNodes.Contains(path)));
        Expect("state machines", App.Fsm.Count == m_machines ? [] : [$"{App.Fsm.Count - m_machines}"]);
    }

    // An entity group's own node stays once it has been used; what is in it must go.
    private static IEnumerable<string> WorldNodes(Player player) => player.Stage.Root.Subtree()
        .Where(node => !node.IsWithin(App.UI.RootCanvas) && node.Parent?.Name != "Instances")
        .Select(node => node.FullPath);

    private static IEnumerable<string> Owners(IEnumerable<Delegate> callbacks) =>
        from callback in callbacks
        let owner = callback.Method.DeclaringType!
        where IsOfTheFight(owner)
        select $"{owner.FullName}.{callback.Method.Name}";

    private static bool IsOfTheFight(Type type) => m_fightNamespaces.Contains(type.Namespace);

    private static void Expect(string what, IEnumerable<string> found)
    {
        if (found.ToList() is [_, ..] names)
            throw new PlayException($"The fight left {what} behind: {string.Join(", ", names)}");
    }
}
