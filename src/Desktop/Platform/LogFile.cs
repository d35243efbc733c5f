using System.Globalization;
using Microsoft.Extensions.Logging;
using Serilog;
using Serilog.Core;
using Serilog.Events;
using Serilog.Extensions.Logging;

namespace Holtane.Desktop;

/// <summary>Writes the engine's and the server's log to logs/ in the data folder: a file a day, a week of them.</summary>
internal sealed class LogFile : IDisposable
{
    private const string LineFormat = "{Timestamp:HH:mm:ss.fff} [{Level:u3}] {Message:l}{NewLine}{Exception}";
    private const int FilesKept = 7;
    private const long FileSizeLimit = 10 << 20;

    private readonly Logger m_logger;

    public LogFile(string dataFolder)
    {
        m_logger = new LoggerConfiguration()
            .MinimumLevel.Override("Microsoft", LogEventLevel.Warning)
            .WriteTo.File(
                Path.Combine(dataFolder, "logs", "quorrel-.log"),
                outputTemplate: LineFormat,
                formatProvider: CultureInfo.InvariantCulture,
                fileSizeLimitBytes: FileSizeLimit,
                rollingInterval: RollingInterval.Day,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: FilesKept)
            .CreateLogger();
        ForServer = new SerilogLoggerFactory(m_logger);
        EngineLog.MessageReceived += Write;
        AppDomain.CurrentDomain.UnhandledException += WriteCrash;
    }

    public ILoggerFactory ForServer { get; }

    public void Dispose()
    {
        AppDomain.CurrentDomain.UnhandledException -= WriteCrash;
        EngineLog.MessageReceived -= Write;
        try
        {
            m_logger.Dispose();
        }
        catch (IOException)
        {
            // The last lines could not be written, most often because the disk is full. Nobody would read that here,
            // and it must not take the place of what stopped the game, which the player still has to be told.
        }
    }

    private void Write(LogLine line)
    {
        if (line.IsError)
            m_logger.Error("{Message}\n{StackTrace}", line.Message, line.StackTrace);
        else
            m_logger.Write(line.Kind == LogKind.Warning ? LogEventLevel.Warning : LogEventLevel.Information, "{Message}", line.Message);
    }

    private void WriteCrash(object sender, UnhandledExceptionEventArgs crash) =>
        m_logger.Fatal(crash.ExceptionObject as Exception, "The game crashed.");
}
