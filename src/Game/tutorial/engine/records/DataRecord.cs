namespace Tarvex;

/// <summary>A small store of values by key. Changes last once they are saved.</summary>
public interface IDataRecord
{
    void Init();

    void Reset();

    void Save();

    bool GetBool(string key, bool defaultValue = false);

    string GetString(string key, string defaultValue = "");

    float GetFloat(string key, float defaultValue = 0);

    int GetInt(string key, int defaultValue = 0);

    void SetString(string key, string value);

    void SetBool(string key, bool value);

    void SetFloat(string key, float value);

    void SetInt(string key, int value);

    void AddInt(string key, int offset);
}

/// <summary>Where the guide engine keeps its progress.</summary>
public static class DataRecord
{
    private static readonly PerGame<IDataRecord> m_record = new(() =>
    {
        var record = new DataRecord_Default();
        record.Init();
        return record;
    });

    public static IDataRecord S => m_record.Value;

    public static void SetInstance(IDataRecord? record)
    {
        if (record is not null)
            m_record.Value = record;
    }
}
