/*
 * Forwards vibration, browser, clipboard and preference calls to Device, keeping no state of its
 * own. Values are stored and read by key through the setter and getter of the same type.
 */
namespace SDK;

/// <summary>The device's vibration, browser and clipboard.</summary>
public static class SDKUtils
{
    public static void Vibrate() => Device.Vibrate();

    public static void OpenURL(string url) => Device.OpenUrl(url);

    /// <summary>
    /// Replaces the clipboard text that a TextField inserts on Paste.
    /// </summary>
    public static void CopyBuffer(string v) => Device.Clipboard = v;
}

/// <summary>The device's preferences. A getter answers its default when the key is absent.</summary>
public static class SDKPlayerPref
{
    public static void SetString(string key, string value) => Device.Preferences.SetString(key, value);

    public static string GetString(string key, string defaultValue = "") => Device.Preferences.GetString(key, defaultValue);

    public static void SetInt(string key, int value) => Device.Preferences.SetInt(key, value);

    public static int GetInt(string key, int defaultValue = 0) => Device.Preferences.GetInt(key, defaultValue);

    public static void SetFloat(string key, float value) => Device.Preferences.SetFloat(key, value);

    public static float GetFloat(string key, float defaultValue = 0) => Device.Preferences.GetFloat(key, defaultValue);
}
