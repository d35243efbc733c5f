using Microsoft.Data.Sqlite;

namespace Holtane.Server.Storage;

/// <summary>Tells a full disk from the other failures to read and write, because it is the one that the player can mend.</summary>
internal static class FullDisk
{
    /// <summary>SQLite does not say why its shared memory could not grow; with so little room left, it was the disk.</summary>
    private const long NearlyFull = 1 << 20;

    private const int NoSpace = 28; // ENOSPC, on Linux and macOS alike
    private const int WindowsDiskFull = unchecked((int)0x80070070), WindowsHandleDiskFull = unchecked((int)0x80070027);

    public static bool Caused(Exception failure, string folder) => failure switch
    {
        SqliteException { SqliteErrorCode: SQLitePCL.raw.SQLITE_FULL } => true,
        SqliteException { SqliteErrorCode: SQLitePCL.raw.SQLITE_IOERR } => HasNoRoom(folder),
        IOException { HResult: NoSpace or WindowsDiskFull or WindowsHandleDiskFull } => true,
        _ => failure.InnerException is { } cause && Caused(cause, folder),
    };

    private static bool HasNoRoom(string folder)
    {
        try
        {
            return new DriveInfo(folder).AvailableFreeSpace < NearlyFull;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }
}
