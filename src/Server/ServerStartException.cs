using Holtane.Server.Storage;

namespace Holtane.Server;

/// <summary>The server cannot start. The message is for the player, and names the file or address at fault.</summary>
public sealed class ServerStartException(string message, Exception? cause = null) : Exception(message, cause)
{
    private const string DiskFull = "the disk is full. Make room on it, and start again.";

    /// <summary>Runs one step of the start, and blames any failure of it on <paramref name="path"/>.</summary>
    internal static T Blame<T>(string path, Func<T> step)
    {
        try
        {
            return step();
        }
        catch (Exception failure) when (failure is not ServerStartException)
        {
            var folder = Directory.Exists(path) ? path : Path.GetDirectoryName(path) ?? path;
            var reason = FullDisk.Caused(failure, folder) ? DiskFull : failure.Message;
            throw new ServerStartException($"Cannot use {path}: {reason}", failure);
        }
    }
}
