/*
 * Checks the node tree and what runs on it: component callbacks, paths, transforms, routines and
 * work on other threads. Most tests build nodes under Root, step frames and compare either
 * positions or the words that components traced. The order of those words is the order of the
 * calls, so a trace also proves what did not run.
 */
using System.Collections;

namespace Holtane.Engine.Tests;

public sealed class TreeTests : StageTest
{
    [Fact]
    public void A_component_hears_of_its_ancestors_being_switched_and_destroyed()
    {
        var parent = Root.Add(new Node { Active = false });
        var probe = parent.Add(new Node()).Attach(new Probe(Trace));
        // The parent is inactive, so this frame must add no start or frame to the trace.
        Step();
        parent.Active = true;
        Step(2);
        parent.Destroy();
        Step();
        AssertTrace("create enable start frame frame disable destroy");
        Assert.False(probe.Exists);
        // A child added to a destroyed parent does not come to life.
        Assert.False(parent.Add(new Node()).Exists);
    }

    [Fact]
    public void A_frame_survives_a_component_that_throws_and_one_that_destroys_another()
    {
        Node[] nodes = [Root.Add(new Node()), Root.Add(new Node()), Root.Add(new Node()), Root.Add(new Node())];
        nodes[0].Attach(new EachFrame(() => throw new InvalidOperationException("broken")));
        // The second node destroys the third before its turn in the same frame, so the third must
        // not trace. The exception from the first ends up in the log.
        nodes[1].Attach(new EachFrame(nodes[2].Destroy));
        nodes[2].Attach(new EachFrame(() => Trace("destroyed")));
        nodes[3].Attach(new EachFrame(() => Trace("last")));
        Step();
        ExpectError("broken");
        AssertTrace("last");
    }

    [Fact]
    public void A_path_leads_past_namesakes_and_the_stage_finds_only_live_nodes()
    {
        var list = Root.Add(new Node("Scene")).Add(new Node("List"));
        list.Add(new Node("Row"));
        var hidden = list.Add(new Node("Row") { Active = false }).Add(new Node("Icon"));
        var shown = list.Add(new Node("Row")).Add(new Node("Icon"));
        // The first Row has no Icon, so the search must go on to the next namesake. Find on a node
        // also returns inactive ones, while the stage passes over them and matches List below the
        // top level.
        Assert.Same(hidden, list.Find("Row/Icon"));
        Assert.Same(shown, Stage.Find("List/Row/Icon"));
        Assert.Equal("Scene/List/Row/Icon", shown.FullPath);
    }

    [Fact]
    public void World_positions_pass_through_turned_and_scaled_parents_and_the_camera()
    {
        var parent = Root.Add(new Node { Position = new(1, 1), Rotation = 90, Scale = new(2) });
        var child = parent.Add(new Node { Position = new(1, 0) });
        // The child's (1, 0) is doubled to (2, 0), turned to (0, 2) and moved by the parent to (1,
        // 3).
        AssertNear(new(1, 3), child.WorldPosition);
        child.SetParent(Root.Add(new Node { Position = new(5, 5) }), keepWorldPosition: true);
        // Keeping the world position under a parent at (5, 5) gives (1 - 5, 3 - 5).
        AssertNear(new(-4, -2), child.Position);

        var camera = Root.Add(new WorldCamera { Position = new(1, 1) });
        // The point is 2 units above the camera, which at 100 pixels a unit is 200 above the
        // screen's centre at 960.
        AssertNear(new(540, 1160), camera.WorldToScreen(child.WorldPosition));
        AssertNear(new(1, 3), camera.ScreenToWorld(new(540, 1160)));
    }

    [Theory]
    [InlineData(1000, 960, 230, 0)]
    [InlineData(540, 1200, 0, 120)]
    public void A_letterboxed_window_maps_its_corner_to_the_screens(int width, int height, float left, float top)
    {
        // Both windows show the screen as 540 by 960, and the spare room is split evenly: (1000 -
        // 540) / 2 = 230 and (1200 - 960) / 2 = 120.
        var viewport = new Viewport(width, height);
        // Window y grows downwards and screen y upwards, so the top left corner maps to the
        // screen's full height.
        AssertNear(new(0, Screen.Height), viewport.ToScreen(new(left, top)));
        AssertNear(new(left + 540, top + 960), Vector2.Transform(new(Screen.Width, 0), viewport.ScreenToWindow));
    }

    [Fact]
    public void A_routine_takes_a_step_a_frame_runs_inner_routines_and_ends_with_its_owner()
    {
        var owner = Root.Add(new Node()).Attach(new EachFrame(() => Trace("|")));
        // Runs up to the first yield at once, so "start" comes before any frame.
        owner.StartRoutine(Outer());
        Step(2);
        owner.Node.Destroy();
        Step();
        // The routine resumes after OnFrame. An inner routine begins in the frame that yields it,
        // and when it ends the outer one goes on in that same frame.
        AssertTrace("start | inner | outer");

        IEnumerator Outer()
        {
            Trace("start");
            yield return null;
            yield return Inner();
            Trace("outer");
            yield return null;
            Trace("too late");
        }

        IEnumerator Inner()
        {
            Trace("inner");
            yield return null;
        }
    }

    [Fact]
    public void Work_on_a_worker_comes_back_within_a_frame_on_the_games_thread()
    {
        int gameThread = Environment.CurrentManagedThreadId;
        // The awaits must begin inside this scope for their continuations to return to the game's
        // thread.
        using (Stage.MainThread.Enter())
        {
            Fetch(() => Task.FromResult("answer")).Forget();
            Fetch(() => throw new IOException("unplugged")).Forget();
        }
        Stage.MainThread.WaitForWorkers();
        // The workers are done, but nothing comes back until a frame is stepped.
        AssertTrace("");
        Step(3);
        AssertTrace($"answer {gameThread}");
        ExpectError("unplugged");

        // The thread id is read after the await, so it tells where the continuation runs.
        async Task Fetch(Func<Task<string>> work) => Trace($"{await MainThread.Offload(work)} {Environment.CurrentManagedThreadId}");
    }

    private sealed class EachFrame(Action action) : Component
    {
        protected override void OnFrame(float deltaTime) => action();
    }

    private sealed class Probe(Action<string> trace) : Component
    {
        protected override void OnCreate() => trace("create");

        protected override void OnEnable() => trace("enable");

        protected override void OnStart() => trace("start");

        protected override void OnFrame(float deltaTime) => trace("frame");

        protected override void OnDisable() => trace("disable");

        protected override void OnDestroy() => trace("destroy");
    }
}
