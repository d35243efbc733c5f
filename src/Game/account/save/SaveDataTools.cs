using System.Text.Json;

namespace Holtane.Game.Account;

/// <summary>The record kept on the device itself.</summary>
public sealed class SaveData
{
    /// <summary>The device's local clock at the last write, in ticks.</summary>
    public long timeTick { get; set; }

    public long newDayTimeTicks { get; set; }
}

public enum ESaveDataAddress
{
    Local = 0,
    Server = 1,
}

/// <summary>A place that keeps the <see cref="SaveData"/>.</summary>
public interface ISaveDataTool
{
    SaveData? GetData { get; }

    void LoadData(Action<ESaveDataAddress> loadDataSuccessAction, Action<ESaveDataAddress> failAction);

    void Save(SaveData data);

    void Save(string json);
}

/// <summary>Keeps the record in the preferences, which deal with their own write failures.</summary>
public sealed class SaveDataToolLocal : ISaveDataTool
{
    public const string dataKey = "quendGameData";

    public SaveData? GetData { get; private set; }

    public void LoadData(Action<ESaveDataAddress> loadDataSuccessAction, Action<ESaveDataAddress> failAction) =>
        (TryRead() ? loadDataSuccessAction : failAction)(ESaveDataAddress.Local);

    public void Save(SaveData data) => Save(WireJson.Write(data));

    public void Save(string json) => Device.Preferences.SetString(dataKey, json);

    private bool TryRead()
    {
        try
        {
            if (Device.Preferences.GetString(dataKey) is { Length: > 0 } json)
                GetData = WireJson.Read<SaveData>(json);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}

/// <summary>The server holds the account but no save record, so this back-end stores nothing.</summary>
public sealed class SaveDataToolServer : ISaveDataTool
{
    public SaveData? GetData => null;

    public void LoadData(Action<ESaveDataAddress> loadDataSuccessAction, Action<ESaveDataAddress> failAction) =>
        loadDataSuccessAction(ESaveDataAddress.Server);

    public void Save(SaveData data)
    {
    }

    public void Save(string json)
    {
    }
}
