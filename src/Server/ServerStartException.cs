namespace Holtane.Server;

/// <summary>The server cannot start. The message is for the player, and names the file or address at fault.</summary>
public sealed class ServerStartException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>Runs one step of the start, and blames any failure of it on <paramref name="path"/>.</summary>
    internal static T Blame<T>(string path, Func<T> step)
    {
        try
        {
            return step();
        }
        catch (Exception failure) when (failure is not ServerStartException)
        {
            throw new ServerStartException($"Cannot use {path}: {failure.Message}", failure);
        }
    }
}
