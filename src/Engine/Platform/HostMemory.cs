namespace Holtane.Engine;

/// <summary>What the host can do with the memory that the native libraries hold, which the engine knows nothing of.</summary>
public static class HostMemory
{
    /// <summary>
    /// Run once a scene has been destroyed. Its pictures and paths leave gaps among the small blocks of the C heap, and a heap
    /// that keeps them grows a little with each scene that comes and goes.
    /// </summary>
    public static Action? GiveBackFreed { get; set; }
}
