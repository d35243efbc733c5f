/*
 * Writes errors to a local file, both those passed to ReportException and those that reach the
 * application domain unhandled. Init sets the fields that reports carry and subscribes to the
 * domain's event; Dispose unsubscribes.
 */
namespace Holtane.Game.Shell;

/// <summary>Keeps crash reports on this machine, one JSON line each.</summary>
public sealed class FileCrashReporter(string file) : ICrashReporter
{
    public const string FileName = "crash-reports.jsonl";

    private readonly JsonLinesFile m_reports = new(file);
    private readonly TimeProvider m_clock = Time.Clock;
    private readonly HashSet<(string Name, string Message)> m_reported = [];
    private string m_appId = "";
    private bool m_isDebugMode;

    public void Init(string appId, bool isDebugMode)
    {
        (m_appId, m_isDebugMode) = (appId, isDebugMode);
        AppDomain.CurrentDomain.UnhandledException += OnUnhandledException;
    }

    /// <summary>An error may recur every frame, so outside debug mode each is reported once a run.</summary>
    public void ReportException(string name, string message, string stackTrace)
    {
        // Unhandled exceptions can arrive on any thread, so the lock guards both the set and the
        // append.
        lock (m_reported)
        {
            // The stack trace is not part of the key: the same name and message from two places
            // count as one error.
            if (m_reported.Add((name, message)) || m_isDebugMode)
                m_reports.Append(new { time = m_clock.GetUtcNow(), appId = m_appId, name, message, stackTrace });
        }
    }

    public void Dispose() => AppDomain.CurrentDomain.UnhandledException -= OnUnhandledException;

    private void OnUnhandledException(object sender, UnhandledExceptionEventArgs args)
    {
        // The runtime passes a plain object, so anything that is not an Exception is skipped.
        if (args.ExceptionObject is Exception exception)
            ReportException(exception.GetType().Name, exception.Message, exception.ToString());
    }
}
