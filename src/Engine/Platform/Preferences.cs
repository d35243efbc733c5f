using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Holtane.Engine;

/// <summary>Small settings by key. Every change is written at once, and a crash leaves either the old file or the new.</summary>
public sealed partial class Preferences
{
    private const int NoSpace = 28; // ENOSPC, on Linux and macOS alike
    private const int WindowsDiskFull = unchecked((int)0x80070070), WindowsHandleDiskFull = unchecked((int)0x80070027);

    private readonly string m_file;
    private readonly Dictionary<string, string> m_values;
    private bool m_isUnsaved;

    public Preferences(string file)
    {
        m_file = file;
        m_values = Load();
    }

    /// <summary>
    /// A change could not be written because the disk is full. It is kept, and written with a later change or at the end of the run.
    /// </summary>
    public event Action? DiskFull;

    /// <summary>Where a file that could not be read was put, if this run found one.</summary>
    public string? DamagedCopy { get; private set; }

    public bool HasKey(string key) => m_values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => m_values.GetValueOrDefault(key) ?? fallback;

    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out float value) ? value : fallback;

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetString(string key, string value)
    {
        m_isUnsaved |= m_values.GetValueOrDefault(key) != value;
        m_values[key] = value;
        Save();
    }

    public void DeleteKey(string key)
    {
        m_isUnsaved |= m_values.Remove(key);
        Save();
    }

    internal void Save()
    {
        if (!m_isUnsaved)
            return;
        string draftFile = m_file + ".new";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(m_file)!);
            using (var draft = File.Create(draftFile))
            {
                JsonSerializer.Serialize(draft, m_values, Json.Default.DictionaryStringString);
                draft.Flush(flushToDisk: true);
            }
            File.Move(draftFile, m_file, overwrite: true);
            FolderSync.Flush(Path.GetDirectoryName(Path.GetFullPath(m_file))!);
            m_isUnsaved = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Discard(draftFile);
            EngineLog.Error($"The preferences could not be written to {m_file}: {exception.Message}");
            if (exception is IOException { HResult: NoSpace or WindowsDiskFull or WindowsHandleDiskFull })
                DiskFull?.Invoke();
        }
    }

    /// <summary>Removes what a failed write began, so that only the last whole file stays.</summary>
    private static void Discard(string draftFile)
    {
        try
        {
            File.Delete(draftFile);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"Cannot remove {draftFile}: {exception.Message}");
        }
    }

    private Dictionary<string, string> Load()
    {
        try
        {
            return File.Exists(m_file)
                ? JsonSerializer.Deserialize(File.ReadAllBytes(m_file), Json.Default.DictionaryStringString) ?? []
                : [];
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Guard.Run(SetAside);
            return [];
        }
    }

    private void SetAside()
    {
        string aside = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{m_file}.damaged{n}").First(name => !File.Exists(name));
        File.Move(m_file, aside);
        DamagedCopy = aside;
        EngineLog.Warning($"The preference file could not be read. It was kept as {aside} and the defaults are in use.");
    }

    [JsonSourceGenerationOptions(WriteIndented = true)]
    [JsonSerializable(typeof(Dictionary<string, string>))]
    private sealed partial class Json : JsonSerializerContext;
}
