/*
 * Keeps each value as text in an ordered map, and the whole map as one string in the stage's
 * preferences. Init replaces the map with what is stored, so it has to run before saved values can
 * be read. From then on getters and setters touch only the map, through Get and SetString, and
 * Save writes it back if something has changed.
 */
using System.Globalization;

namespace Tarvex;

/// <summary>Keeps all its values in one preference, as "|key:value|key:value".</summary>
public sealed class DataRecord_Default : IDataRecord
{
    private const string PreferenceKey = "DataRecord";

    private readonly OrderedDictionary<string, string> m_DataMap = [];
    private bool m_IsMapDirty;

    public void Init()
    {
        m_DataMap.Clear();
        foreach (string cell in Stage.Current.Preferences.GetString(PreferenceKey).Split('|'))
        {
            // The text before the leading '|' has no colon and is skipped. Only the first colon
            // splits, so "a:b:c" loads as key "a" with value "b:c".
            if (cell.Split(':', 2) is [var key, var value])
                m_DataMap[key] = value;
        }
    }

    /// <summary>
    /// The stored string stays as it was until Save overwrites it with an empty one.
    /// </summary>
    public void Reset()
    {
        m_DataMap.Clear();
        m_IsMapDirty = true;
    }

    public void Save()
    {
        if (m_IsMapDirty)
            Stage.Current.Preferences.SetString(PreferenceKey, string.Concat(m_DataMap.Select(cell => $"|{cell.Key}:{cell.Value}")));
        m_IsMapDirty = false;
    }

    public void OnApplicationQuit() => Save();

    public bool GetBool(string key, bool defaultValue = false) => Get(key, defaultValue, text => text == "1");

    public string GetString(string key, string defaultValue = "") => Get(key, defaultValue, text => text);

    public float GetFloat(string key, float defaultValue = 0) => Get(key, defaultValue, Helper.String2Float);

    public int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue, Helper.String2Int);

    public void SetString(string key, string value)
    {
        m_DataMap[key] = value;
        m_IsMapDirty = true;
    }

    public void SetBool(string key, bool value) => SetString(key, value ? "1" : "0");

    public void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// A missing key counts as 0, so adding 3 to it stores "3".
    /// </summary>
    public void AddInt(string key, int offset) => SetInt(key, GetInt(key) + offset);

    private T Get<T>(string key, T defaultValue, Func<string, T> parse) =>
        m_DataMap.TryGetValue(key, out string? text) ? parse(text) : defaultValue;
}
