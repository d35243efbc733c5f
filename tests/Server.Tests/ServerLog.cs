using Microsoft.Extensions.Logging;

namespace Holtane.Server.Tests;

/// <summary>
/// Keeps what the server logs as the game's log file would show it: the framework's warnings and everything of the server's
/// own, each a line of its message followed by the lines of its failure's stack trace.
/// </summary>
internal sealed class ServerLog : ILoggerFactory
{
    private readonly List<Entry> m_entries = [];

    public IReadOnlyList<Entry> Entries
    {
        get
        {
            lock (m_entries)
                return [.. m_entries];
        }
    }

    public string[] Lines => [.. Entries.SelectMany(entry => entry.Lines)];

    public ILogger CreateLogger(string categoryName) => new Logger(this, categoryName);

    public void AddProvider(ILoggerProvider provider) => throw new NotSupportedException();

    public void Dispose()
    {
    }

    internal sealed record Entry(LogLevel Level, string Message, Exception? Failure)
    {
        public string[] Lines => (Failure is null ? Message : $"{Message}\n{Failure}").Split('\n');
    }

    private sealed class Logger(ServerLog log, string category) : ILogger
    {
        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Warning || !category.StartsWith("Microsoft", StringComparison.Ordinal);

        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
        {
            if (!IsEnabled(logLevel))
                return;
            lock (log.m_entries)
                log.m_entries.Add(new Entry(logLevel, formatter(state, exception), exception));
        }
    }
}
