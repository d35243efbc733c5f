// There is one stage at a time.
[assembly: Xunit.v3.Parallelization(Mode = Xunit.Sdk.ParallelMode.None)]

namespace Holtane.Engine.Tests;

/// <summary>A test on an empty stage with the framework running. An error in the log that it does not expect fails it.</summary>
public abstract class StageTest : IDisposable
{
    private readonly List<string> m_trace = [];

    protected StageTest() => Framework = Root.Add(new Node("Boot")).Attach(new FrameworkRoot());

    protected HeadlessHost Host { get; } = new() { Tolerates = _ => true };

    protected Stage Stage => Host.Stage;

    protected Node Root => Stage.Root;

    protected FrameworkRoot Framework { get; }

    protected Widget Canvas => Framework.UI.RootCanvas;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Host.Dispose();
        Assert.DoesNotContain(Host.Log, line => line.IsError);
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.002f, $"Expected {expected}, but it is {actual}.");

    protected static void AssertAllocatesNothing(Action action)
    {
        action();
        long before = GC.GetAllocatedBytesForCurrentThread();
        action();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    protected void Step(int frames = 1) => Host.Step(frames);

    protected void Run(float seconds) => Host.Wait(seconds);

    protected void Trace(string word) => m_trace.Add(word);

    protected void AssertTrace(string words) => Assert.Equal(words, string.Join(' ', m_trace));

    /// <summary>Takes out of the log the one error that mentions <paramref name="text"/>.</summary>
    protected void ExpectError(string text) =>
        Host.Log.Remove(Assert.Single(Host.Log, line => line.IsError && line.Message.Contains(text, StringComparison.Ordinal)));
}
