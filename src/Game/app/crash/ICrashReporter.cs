namespace Holtane.Game.Shell;

/// <summary>The service that collects the game's errors.</summary>
public interface ICrashReporter : IDisposable
{
    /// <summary>Names the application and starts to catch the exceptions that nothing else does.</summary>
    void Init(string appId, bool isDebugMode);

    void ReportException(string name, string message, string stackTrace);
}
