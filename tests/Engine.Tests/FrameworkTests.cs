/*
 * Checks the framework's forms, entities, scenes, state machines and web requests on a running
 * stage. The constructor registers templates under asset paths, so opening a form or showing an
 * entity builds the small private classes at the end, and these report their life cycle through
 * Trace. Opening a form or loading a scene only starts the work, and a Step completes it; a test
 * that leaves the Step out does so to catch the state in between.
 */
namespace Holtane.Engine.Tests;

public sealed class FrameworkTests : StageTest
{
    private const string FormPath = "Assets/Form.prefab";
    private const string EntityPath = "Assets/Entity.prefab";
    private const string ScenePath = "Assets/Town.scene";

    public FrameworkTests()
    {
        // Each form gets this test's Trace, so an "init" in the trace means that a new form was
        // built and not an old one reused.
        Stage.Content.AddTemplate(FormPath, () => View.Assemble(new Form(Trace)));
        Stage.Content.AddTemplate(EntityPath, () => View.Create<Entity>());
        Stage.Content.AddTemplate(ScenePath, () => new Node());
        UI.AddUIGroup("Main", depth: 1);
    }

    private UIComponent UI => Framework.UI;

    [Fact]
    public void A_form_listens_only_while_open_and_is_reused_until_its_scene_goes()
    {
        Framework.Scene.LoadScene(ScenePath, null);
        OpenPingAndClose(FormPath, "a");
        // The path without its extension finds the same waiting form, so there is no second
        // "init".
        OpenPingAndClose("Assets/Form", "b");
        // The closed form goes with the scene, and the next opening has to build one again.
        Framework.Scene.UnloadScene(ScenePath);
        OpenPingAndClose(FormPath, "c");
        AssertTrace("init open:a ping close open:b ping close init open:c ping close");

        void OpenPingAndClose(string path, string userData)
        {
            int serialId = UI.OpenUIForm(path, "Main", userData);
            // The form opens during this frame; a Ping fired before it would not be heard.
            Step();
            Framework.Event.FireNow(this, new Ping());
            UI.CloseUIForm(serialId);
            // Closing an id that is already closed does nothing, so "close" is traced once.
            UI.CloseUIForm(serialId);
            Framework.Event.FireNow(this, new Ping());
        }
    }

    [Fact]
    public void A_form_built_ahead_waits_out_of_sight_and_its_first_opening_only_opens_it()
    {
        UI.BuildAhead(FormPath, "Main");
        // No Step is needed: BuildAhead has the form in its group when it returns.
        var form = Assert.Single(UI.GetUIGroup("Main")!.Root.All<Form>());
        Assert.False(form.Node.IsLive);
        Assert.Empty(UI.OpenForms);
        // It is built but not open, so this Ping leaves no word in the trace.
        Framework.Event.FireNow(this, new Ping());
        UI.OpenUIForm(FormPath, "Main", "a");
        Step();
        Framework.Event.FireNow(this, new Ping());
        Assert.Same(form, Assert.Single(UI.OpenForms));
        Assert.True(form.Node.IsLive);
        AssertTrace("init open:a ping");
    }

    [Fact]
    public void A_form_lays_out_the_labels_that_it_hides_as_it_is_built()
    {
        // The first look of all makes what every later one shares.
        var warm = new Label { Text = "Warm" };
        _ = warm.TextSize;
        AssertLaidOut(warm);
        UI.BuildAhead(FormPath, "Main");
        var ahead = Assert.Single(UI.GetUIGroup("Main")!.Root.All<Form>());
        AssertLaidOut(ahead.Hint);
        AssertLaidOut(ahead.Tip);

        UI.AddUIGroup("Side", depth: 2);
        UI.OpenUIForm(FormPath, "Side");
        Step();
        // OnOpen has already hidden this Tip, and its text must be laid out all the same.
        var opened = Assert.Single(UI.GetUIGroup("Side")!.Root.All<Form>());
        Assert.False(opened.Tip.IsLive);
        AssertLaidOut(opened.Tip);

        // Reading TextSize lays the text out if that is still to be done, which allocates. No new
        // bytes on this thread mean it was done before.
        static void AssertLaidOut(Label label)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            _ = label.TextSize;
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        }
    }

    [Fact]
    public void A_form_closed_while_it_loads_never_opens()
    {
        // Closed by its id before any Step, while the second form is closed through its whole
        // group. Neither gets as far as "init".
        UI.CloseUIForm(UI.OpenUIForm(FormPath, "Main"));
        UI.OpenUIForm(FormPath, "Main");
        UI.CloseUIGroup("Main");
        Step(2);
        AssertTrace("");
    }

    [Fact]
    public void A_reopened_form_stands_above_older_ones()
    {
        int first = UI.OpenUIForm(FormPath, "Main");
        int second = UI.OpenUIForm(FormPath, "Main");
        Step();
        UI.CloseUIForm(first);
        int third = UI.OpenUIForm(FormPath, "Main");
        Step();
        var stack = UI.GetUIGroup("Main")!.Root.All<Form>();
        // Depth counts from 1 within the group. The newly opened form comes after the second one,
        // whatever place the closed one had.
        Assert.Equal([(second, 1), (third, 2)], stack.Select(form => (form.SerialId, form.Depth)));
    }

    [Fact]
    public void A_form_whose_layout_throws_is_reported_as_failed()
    {
        // The exception is thrown while the form is built. It has to end up as an error and a
        // failure event and must not break the frame.
        Stage.Content.AddTemplate("Assets/Broken.prefab", () => throw new InvalidOperationException("no such picture"));
        Framework.Event.Subscribe<OpenUIFormFailureEventArgs>(failure => Trace(failure.AssetName));
        UI.OpenUIForm("Assets/Broken.prefab", "Main");
        Step();
        AssertTrace("Assets/Broken.prefab");
        ExpectError("no such picture");
    }

    [Fact]
    public void A_missing_form_or_scene_is_an_error_naming_it_and_a_failure_event()
    {
        Framework.Event.Subscribe<OpenUIFormFailureEventArgs>(failure => Trace(failure.AssetName));
        Framework.Event.Subscribe<LoadSceneFailureEventArgs>(failure => Trace(failure.AssetName));
        UI.OpenUIForm("Assets/None.prefab", "Main");
        Framework.Scene.LoadScene("Assets/None.scene", null);
        Step();
        AssertTrace("Assets/None.prefab Assets/None.scene");
        ExpectError("Assets/None.prefab");
        ExpectError("Assets/None.scene");
    }

    [Fact]
    public void A_reused_entity_starts_afresh_and_entities_outlive_the_scene_they_stood_in()
    {
        Framework.Scene.LoadScene(ScenePath, null);
        Step();
        // Puts the entities under the scene, so that unloading it would take them along if they
        // were not kept.
        Framework.Entity.MoveInstanceRoot(Framework.Scene.GetScene(ScenePath));
        var entity = Framework.Entity.ShowEntity(EntityPath, "Fight")!;
        int firstId = entity.Id;
        entity.Node.MoveTo(Vector2.One, 1);
        // Stops halfway through the movement, so that it is still running when the entity is
        // hidden.
        Run(0.5f);
        Framework.Entity.HideEntityGroup("Fight");

        Assert.Same(entity, Framework.Entity.ShowEntity(EntityPath, "Fight"));
        Framework.Scene.UnloadScene(ScenePath);
        // Long enough for the old movement to reach its end, had it survived the hiding.
        Run(1);
        // The object is the same but its id is new, so an id kept from the first showing no longer
        // finds it.
        Assert.DoesNotContain(Framework.Entity.Shown, shown => shown.Id == firstId);
        Assert.Equal((Vector2.Zero, true), (entity.Node.Position, entity.Node.IsLive));
    }

    [Fact]
    public void Entities_made_ahead_wait_hidden_and_are_shown_before_any_new_one_is_made()
    {
        Framework.Scene.LoadScene(ScenePath, null);
        Step();
        var scene = Framework.Scene.GetScene(ScenePath)!;
        Framework.Entity.MoveInstanceRoot(scene);
        Framework.Entity.MakeAhead(EntityPath, "Fight", 2);
        // The number is how many should be waiting and not how many to add, so asking again leaves
        // it at 2.
        Framework.Entity.MakeAhead(EntityPath, "Fight", 2);
        var waiting = scene.All<Entity>().ToList();
        Assert.Equal(2, waiting.Count);
        Assert.All(waiting, entity => Assert.False(entity.Node.IsLive || entity.Available));

        var shown = new[] { Framework.Entity.ShowEntity(EntityPath, "Fight"), Framework.Entity.ShowEntity(EntityPath, "Fight") };
        // Compared as sets, since the order in which the waiting ones are used does not matter.
        Assert.True(waiting.ToHashSet<EntityLogic?>().SetEquals(shown));
        Assert.All(shown, entity => Assert.True(entity!.Node.IsLive && entity.Available));
        // Both waiting ones are in use by now, so a third has to be made.
        Assert.DoesNotContain(Framework.Entity.ShowEntity(EntityPath, "Fight"), waiting);
    }

    [Fact]
    public void A_state_can_hand_over_as_it_is_entered_and_a_destroyed_machine_rests()
    {
        var machine = Framework.Fsm.CreateFsm<Action<string>>("Ball", Trace, new Passing(), new Resting());
        // The machine has no state until this call, which is why nothing is left before Passing.
        // Passing hands over to Resting while it is being entered, and so never gets an update.
        machine.ChangeState<Passing>();
        Step();
        Framework.Fsm.DestroyFsm("Ball");
        // The machine is destroyed, so neither this change nor the Step after it may add a word.
        machine.ChangeState<Passing>();
        Step();
        AssertTrace("leave:Passing:False update:Resting leave:Resting:True");
        Assert.Equal(0, Framework.Fsm.Count);
    }

    [Fact]
    public async Task Web_requests_share_one_client_and_so_one_connection()
    {
        // Port 0 lets the system choose a free port, which is read back for the address below.
        using var server = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        server.Start();
        int connections = 0;
        var serving = Task.Run(async () =>
        {
            while (true)
            {
                var connection = await server.AcceptTcpClientAsync();
                Interlocked.Increment(ref connections);
                // Not awaited, so the loop is at once ready to accept, and count, a further
                // connection.
                _ = Answer(connection);
            }
        });
        List<string> answers = [];
        Framework.Event.Subscribe<WebRequestSuccessEventArgs>(success => answers.Add(System.Text.Encoding.ASCII.GetString(success.Response)));
        string address = $"http://127.0.0.1:{((System.Net.IPEndPoint)server.LocalEndpoint).Port}/version";

        for (int request = 1; request <= 3; request++)
        {
            // As the game asks, so that the answer comes back on the game's thread and not on the test runner's.
            Host.Run(() => Framework.WebRequest.AddWebRequest(address, null));
            // One request at a time: requests under way together could rightly open more than one
            // connection.
            Host.WaitUntil(() => answers.Count == request);
        }

        Assert.Equal(["ok", "ok", "ok"], answers);
        Assert.Equal(1, connections);
        server.Stop();
        // Stopping the listener makes the pending accept throw, which is the only way out of the
        // endless loop. Awaiting it here makes sure that the task has ended.
        await Assert.ThrowsAnyAsync<Exception>(() => serving);

        // Answers each request on a connection that is kept open, as a web server does.
        static async Task Answer(System.Net.Sockets.TcpClient connection)
        {
            using var _ = connection;
            var stream = connection.GetStream();
            var reader = new StreamReader(stream, System.Text.Encoding.ASCII);
            while (await reader.ReadLineAsync() is { } line)
            {
                // An empty line ends the head of a request, and these requests have no body.
                // Content-Length tells the client where "ok" ends, so the connection can stay open
                // for the next one.
                if (line.Length == 0)
                    await stream.WriteAsync("HTTP/1.1 200 OK\r\nContent-Length: 2\r\n\r\nok"u8.ToArray());
            }
        }
    }

    private class Resting : FsmState<Action<string>>
    {
        /// <summary>
        /// The owner is the trace itself. GetType names the actual state, so Passing reports under
        /// its own name though it inherits these methods.
        /// </summary>
        protected internal override void OnUpdate(Fsm<Action<string>> fsm, float deltaTime) => fsm.Owner($"update:{GetType().Name}");

        protected internal override void OnLeave(Fsm<Action<string>> fsm, bool isShutdown) =>
            fsm.Owner($"leave:{GetType().Name}:{isShutdown}");
    }

    private sealed class Passing : Resting
    {
        protected internal override void OnEnter(Fsm<Action<string>> fsm) => fsm.ChangeState<Resting>();
    }

    private sealed class Entity : EntityLogic
    {
        /// <summary>
        /// The test needs nothing to look at, so a bare node will do.
        /// </summary>
        protected override Node Layout() => new();
    }

    private sealed class Form(Action<string> trace) : UIFormLogic
    {
        public int Depth { get; private set; }

        /// <summary>
        /// Shared by all tests in the run and counted with Interlocked, so that numbers stay
        /// distinct even if forms are built on different threads.
        /// </summary>
        private static int m_made;

        // Each copy says something of its own, or one copy would find its texts laid out by another.
        private readonly int m_number = Interlocked.Increment(ref m_made);

        /// <summary>Hidden from the start.</summary>
        public Label Hint => field ??= new("Hint") { Text = $"Hold to aim {m_number}", Active = false };

        /// <summary>Hidden as the form opens.</summary>
        public Label Tip => field ??= new("Tip") { Text = $"Let go to launch {m_number}" };

        /// <summary>
        /// Both labels are made once, on first use, so a test that reads Hint or Tip gets the very
        /// label that stands in the form.
        /// </summary>
        protected override Node Layout() => new Widget("Form").With(Hint, Tip);

        protected internal override void OnInit(object? userData) => trace("init");

        protected internal override void OnOpen(object? userData)
        {
            trace($"open:{userData}");
            Tip.Active = false;
            // Subscribed at each opening. The form does not unsubscribe by itself in OnClose, and
            // the tests check that a closed form hears nothing.
            Listen<Ping>(OnPing);
        }

        protected internal override void OnClose(bool isShutdown, object? userData) => trace("close");

        /// <summary>
        /// Keeps only the place within the group, which is what the test of reopened forms
        /// compares.
        /// </summary>
        protected internal override void OnDepthChanged(int uiGroupDepth, int depthInUIGroup) => Depth = depthInUIGroup;

        private void OnPing(Ping ping) => trace("ping");
    }
}
