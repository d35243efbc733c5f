/*
 * Pooled arguments that report how a form, scene or web request ended. Create takes one from the
 * ReferencePool and fills it, then EventPool.FireNow dispatches it by Id and releases it.
 */
namespace Holtane.Engine.Framework;

/// <summary>The framework's report on a request that named an asset or an address.</summary>
public abstract class FrameworkEventArgs(FrameworkEventArgs.Kind kind) : GameEventArgs
{
    /// <summary>Far from any id that a game would choose.</summary>
    public enum Kind
    {
        /// <summary>
        /// Members count up from here, so FormFailed is -2147483647. Two kinds with equal values
        /// would share a channel, and a handler's cast to its own class would throw.
        /// </summary>
        FormOpened = int.MinValue,
        FormFailed,
        SceneLoaded,
        SceneFailed,
        WebRequestAnswered,
        WebRequestFailed,
    }

    public override int Id => (int)kind;

    public string AssetName { get; private set; } = "";

    public object? UserData { get; private set; }

    /// <summary>
    /// Drops the caller's object so that an idle argument does not keep it alive; AssetName can
    /// stay, since Create overwrites it.
    /// </summary>
    public override void Clear() => UserData = null;

    internal static T Create<T>(string assetName, object? userData) where T : FrameworkEventArgs, new()
    {
        var args = ReferencePool.Acquire<T>();
        args.AssetName = assetName;
        args.UserData = userData;
        return args;
    }
}

public sealed class OpenUIFormSuccessEventArgs() : FrameworkEventArgs(Kind.FormOpened);

public sealed class OpenUIFormFailureEventArgs() : FrameworkEventArgs(Kind.FormFailed);

public sealed class LoadSceneSuccessEventArgs() : FrameworkEventArgs(Kind.SceneLoaded);

public sealed class LoadSceneFailureEventArgs() : FrameworkEventArgs(Kind.SceneFailed);

public sealed class WebRequestFailureEventArgs() : FrameworkEventArgs(Kind.WebRequestFailed);

public sealed class WebRequestSuccessEventArgs() : FrameworkEventArgs(Kind.WebRequestAnswered)
{
    public byte[] Response { get; internal set; } = [];
}
