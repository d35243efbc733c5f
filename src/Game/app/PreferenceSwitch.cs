namespace Holtane.Game.Shell;

/// <summary>An on/off setting in the preference store, kept there as 1 or -1.</summary>
public sealed class PreferenceSwitch(string key, bool isOnAtFirst)
{
    public bool IsOn
    {
        get => Device.Preferences.GetInt(key, Stored(isOnAtFirst)) > 0;
        set => Device.Preferences.SetInt(key, Stored(value));
    }

    private static int Stored(bool isOn) => isOn ? 1 : -1;
}
