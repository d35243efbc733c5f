using System.Globalization;

namespace Tarvex;

public enum LogLevel { None = 0, Exception = 1, Error = 2, Warning = 3, Normal = 4, Max = 5 }

/// <summary>Writes to the engine's log whatever the current level lets through.</summary>
public static class Log
{
    public static LogLevel Level { get; set; } = LogLevel.Normal;

    public static void i(string format, params object?[] args) => Write(LogLevel.Normal, EngineLog.Info, format, args);

    public static void w(string format, params object?[] args) => Write(LogLevel.Warning, EngineLog.Warning, format, args);

    public static void e(string format, params object?[] args) => Write(LogLevel.Error, EngineLog.Error, format, args);

    public static void e(Exception exception)
    {
        if (Level >= LogLevel.Exception)
            EngineLog.Exception(exception);
    }

    // A message without arguments is written as it stands, braces and all.
    private static void Write(LogLevel gate, Action<string> write, string format, object?[] args)
    {
        if (Level >= gate)
            write(args.Length == 0 ? format : string.Format(CultureInfo.InvariantCulture, format, args));
    }
}
