using System.Runtime.InteropServices;

namespace Holtane.Engine;

/// <summary>Writes out a folder's list of names, so that a file just renamed into place is still there after a power cut.</summary>
internal static class FolderSync
{
    private const int ReadOnly = 0;
    private const int NotSupported = 22; // EINVAL, on Linux and macOS alike

    public static void Flush(string folder)
    {
        // Windows cannot open a folder for this, and keeps a rename without being asked.
        if (OperatingSystem.IsWindows())
            return;
        var handle = open(folder, ReadOnly);
        if (handle < 0)
            throw Failure("open", folder);
        try
        {
            if (fsync(handle) != 0 && Marshal.GetLastPInvokeError() != NotSupported)
                throw Failure("write out", folder);
        }
        finally
        {
            _ = close(handle);
        }
    }

    private static IOException Failure(string action, string folder) =>
        new($"Cannot {action} the folder {folder}: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");

    [DllImport("libc", SetLastError = true)]
    private static extern int open(string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int handle);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int handle);
}
