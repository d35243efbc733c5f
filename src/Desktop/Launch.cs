/*
 * Turns the command line's choices into one run of the game. Play settles the settings first, so a
 * bad option ends the run before the data folder is touched; then it claims the folder, opens the
 * log and hands over to Run. Run builds the server, outside services and window in that order, and
 * the using declarations undo all of it in reverse.
 */
using System.Text.Json;
using Holtane.Game.Account;
using Holtane.Game.Shell;

namespace Holtane.Desktop;

/// <summary>One run of the game, as the command line asks for it.</summary>
internal sealed record Launch(string Folder, string? Server, string? Fingerprint)
{
    private const int FingerprintDigits = 64;

    /// <summary>Returns when the window has been closed and the server has stopped.</summary>
    public void Play()
    {
        var settings = ReadSettings();
        var (folder, claim) = DataFolder.Prepare(Folder);
        // Declared before the log, so the claim is released only after the log file in the folder
        // is closed.
        using var held = claim;
        using var log = new LogFile(folder);
        try
        {
            Run(settings, folder, log);
        }
        catch (Exception failure)
        {
            // Started from an icon, the program has no terminal to tell.
            EngineLog.Exception(failure);
            throw;
        }
    }

    private static void Run(AccountSettings settings, string folder, LogFile log)
    {
        using var server = settings.NeedsEmbeddedServer ? new LocalServer(folder, log.ForServer) : null;
        using var outside = new OutsideServices(settings, server?.Address);
        using var window = new GameWindow(folder);
        // A server that cannot start closes the window, which lets Run return; ThrowIfFailed then
        // raises the server's own exception here on the calling thread.
        server?.OnFailure(window.Close);
        window.Run(() => GameEntry.Start(window.Stage, LaunchSettings.Load(), outside));
        server?.ThrowIfFailed();
    }

    private static AccountSettings ReadShippedSettings()
    {
        try
        {
            return AccountSettings.Load(AppContext.BaseDirectory);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            throw new StartFailure($"Cannot use {Path.Combine(AppContext.BaseDirectory, LaunchSettings.AssetPath)}: {failure.Message}");
        }
    }

    private AccountSettings ReadSettings()
    {
        if (Server is null)
            return Fingerprint is null ? ReadShippedSettings() : throw new StartFailure("--fingerprint needs --server.");
        if (Device.ParseWebAddress(Server) is not { Scheme: "https" })
            throw new StartFailure($"--server needs an https:// address, which '{Server}' is not.");
        // Colons are dropped before counting, so 32 pairs written as AB:CD:... pass as 64 digits.
        // No fingerprint skips the check.
        if (Fingerprint?.Replace(":", "") is { } digits && (digits.Length != FingerprintDigits || !digits.All(char.IsAsciiHexDigit)))
            throw new StartFailure($"--fingerprint needs the {FingerprintDigits} hexadecimal digits that the server prints.");
        return ReadShippedSettings().WithServer(Server, Fingerprint);
    }
}
