/*
 * Builds a line from a kind, a message and a stack trace, and passes it straight to whoever is
 * subscribed at that moment.
 */
namespace Holtane.Engine;

/// <summary>
/// The order matters: IsError takes Error and whatever follows it, so Assert and Exception count as
/// errors too.
/// </summary>
public enum LogKind
{
    Info,
    Warning,
    Error,
    Assert,
    Exception,
}

public readonly record struct LogLine(LogKind Kind, string Message, string StackTrace)
{
    public bool IsError => Kind >= LogKind.Error;

    public override string ToString() => $"[{Kind}] {Message}{(IsError ? "\n" : "")}{StackTrace}";
}

/// <summary>The engine's log. It keeps nothing: the host and the game listen to it.</summary>
public static class EngineLog
{
    public static event Action<LogLine>? MessageReceived;

    public static void Info(string message) => Write(LogKind.Info, message, "");

    public static void Warning(string message) => Write(LogKind.Warning, message, "");

    public static void Error(string message) => Write(LogKind.Error, message, Environment.StackTrace);

    public static void Exception(Exception exception) =>
        Write(LogKind.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.ToString());

    /// <summary>
    /// Listeners run inside the logging call, so an exception from one surfaces in the code that
    /// logged.
    /// </summary>
    private static void Write(LogKind kind, string message, string stackTrace) =>
        MessageReceived?.Invoke(new LogLine(kind, message, stackTrace));
}
