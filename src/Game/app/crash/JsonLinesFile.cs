using System.IO;

namespace Holtane.Game.Shell;

/// <summary>A file of records, one JSON line each. Once it has grown large it is set aside as ".old" and begun anew.</summary>
public sealed class JsonLinesFile(string path)
{
    private const long RollOverBytes = 2 << 20;

    /// <summary>A record that cannot be written is lost; no report is worth stopping the game for.</summary>
    public void Append<T>(T record)
    {
        try
        {
            var file = new FileInfo(path);
            file.Directory!.Create();
            if (file is { Exists: true, Length: > RollOverBytes })
                File.Move(path, path + ".old", overwrite: true);
            File.AppendAllLines(path, [WireJson.Write(record)]);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // An error line would come straight back here, as a crash report.
            EngineLog.Warning($"Cannot write to {path}: {exception.Message}");
        }
    }
}
