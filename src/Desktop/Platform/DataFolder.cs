namespace Holtane.Desktop;

/// <summary>Where saves, preferences and logs are kept.</summary>
internal static class DataFolder
{
    private const string ClaimFile = "quorrel.lock";

    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Quorrel");

    /// <summary>
    /// Makes the folder, keeps it for this copy of the game, and proves that it can be written to, so that nobody plays for an
    /// hour and saves nothing. The system ends the claim with the process, however the process ends.
    /// </summary>
    /// <returns>The folder's full path, and the claim, to be held until the game has closed everything in the folder.</returns>
    public static (string Path, IDisposable Claim) Prepare(string folder)
    {
        FileStream? claim = null;
        try
        {
            string path = Directory.CreateDirectory(folder).FullName;
            claim = new FileStream(Path.Combine(path, ClaimFile), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            File.Create(Path.Combine(path, $".probe{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
            return (path, claim);
        }
        catch (IOException exception) when (claim is null && IsHeldElsewhere(exception))
        {
            throw new StartFailure(
                $"Quorrel is already running on the data folder '{folder}'. Choose another with --data-dir to run a second copy.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            claim?.Dispose();
            throw new StartFailure($"Cannot write to the data folder '{folder}': {exception.Message} Choose another with --data-dir.");
        }
    }

    /// <summary>Whether another process holds the file, as the system says it.</summary>
    private static bool IsHeldElsewhere(IOException exception) => exception.HResult == (OperatingSystem.IsWindows()
        ? unchecked((int)0x80070020) // ERROR_SHARING_VIOLATION
        : OperatingSystem.IsMacOS() ? 35 : 11); // EWOULDBLOCK
}
