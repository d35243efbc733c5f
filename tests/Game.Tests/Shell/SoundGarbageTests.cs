namespace Holtane.Game.Tests.Shell;

// A collection here would rebuild the runtime's caches under the tests that count what a frame allocates, so this class runs
// alone, after the others.
[CollectionDefinition(nameof(SoundGarbageTests), DisableParallelization = true)]
public sealed class SoundGarbageCollection;

[Collection(nameof(SoundGarbageTests))]
public sealed class SoundGarbageTests : ShellTest
{
    // A bounce plays a sound, and the runtime may have let go of what it knew of an enum's names by then.
    [Fact]
    public void PlayingASoundMakesNoGarbageEvenAfterACollection()
    {
        App.soundMgr.PlayNormalAttackSound();
        Player.Wait(2);
        GC.Collect();

        long before = GC.GetAllocatedBytesForCurrentThread();
        App.soundMgr.PlayNormalAttackSound();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
