using System.IO;

namespace Holtane.Game.Shell;

/// <summary>A file of records, one JSON line each. Once it has grown large it is set aside as ".old" and begun anew.</summary>
public sealed class JsonLinesFile(string path)
{
    private const long RollOverBytes = 2 << 20;

    /// <summary>A record that cannot be written is lost; no report is worth stopping the game for.</summary>
    public void Append<T>(T record)
    {
        long? lengthBefore = null;
        try
        {
            var file = new FileInfo(path);
            file.Directory!.Create();
            if (file is { Exists: true, Length: > RollOverBytes })
                File.Move(path, path + ".old", overwrite: true);
            file.Refresh();
            lengthBefore = file.Exists ? file.Length : -1;
            File.AppendAllLines(path, [WireJson.Write(record)]);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // An error line would come straight back here, as a crash report.
            EngineLog.Warning($"Cannot write to {path}: {exception.Message}");
            if (lengthBefore is { } length)
                Undo(length);
        }
    }

    /// <summary>
    /// Takes back what a failed append wrote, most often on a full disk: the part of a line would spoil the next record, and an
    /// empty file would only be in the way.
    /// </summary>
    private void Undo(long lengthBefore)
    {
        try
        {
            if (lengthBefore < 0)
            {
                File.Delete(path);
                return;
            }
            using var file = new FileStream(path, FileMode.Open, FileAccess.Write);
            if (file.Length > lengthBefore)
                file.SetLength(lengthBefore);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"Cannot take back the part of a record in {path}: {exception.Message}");
        }
    }
}
