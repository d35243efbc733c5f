namespace Holtane.Desktop;

/// <summary>Shows why the game cannot start to a player who started it from an icon, and so has no terminal to read.</summary>
internal static class FailureBox
{
    /// <summary>A script that throws the output away must not wait for a click for ever.</summary>
    private static readonly TimeSpan m_longestShown = TimeSpan.FromSeconds(30);

    // A desktop hands its programs the null device or its journal's socket; on Windows, a console that closes with them.
    private static bool IsOutputUnseen => OperatingSystem.IsLinux()
        ? new FileInfo("/proc/self/fd/2").LinkTarget is { } target
            && (target == "/dev/null" || target.StartsWith("socket:", StringComparison.Ordinal))
        : OperatingSystem.IsWindows() && !Console.IsErrorRedirected;

    public static unsafe void ShowIfUnseen(string message, int exitCode)
    {
        if (!IsOutputUnseen)
            return;
        using var giveUp = new Timer(_ => Environment.Exit(exitCode), null, m_longestShown, Timeout.InfiniteTimeSpan);
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Quorrel cannot start", message, null);
    }
}
