namespace Holtane.Engine;

/// <summary>What the host can do with the memory that the native libraries hold, which the engine knows nothing of.</summary>
public static class HostMemory
{
    /// <summary>
    /// Hands the free pages among the small blocks of the C heap back to the system, which the pictures and paths of the
    /// scenes that have come and gone leave there.
    /// </summary>
    public static Action? GiveBackFreed { get; set; }

    /// <summary>
    /// Collects all that is garbage, waits for the finalizers that free its native memory, and hands back what the collector
    /// and the C heap then hold unused. It stops the game's thread for some milliseconds, so it is for a moment of rest, such
    /// as the end of a loading form; left to the background, the collector keeps a varying share of its freed regions.
    /// </summary>
    public static void Settle()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GiveBackFreed?.Invoke();
    }
}
