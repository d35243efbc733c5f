/*
 * Loads the device record through a local and a server back-end, keeps the newer copy and later
 * writes changes to both. OnInit starts both loads, and the finished action runs only when each
 * has reported, whether it succeeded or failed. After that, callers change the record and call
 * Save, which just raises a flag; OnUpdate does the writing.
 */
namespace Holtane.Game.Account;

// The record kept on the device: merged from its two back-ends at start-up, written when marked.
public sealed partial class SaveSystem
{
    private SaveData m_saveData = DefaultData();
    private ISaveDataTool m_saveDataToolLocal = new SaveDataToolLocal();
    private ISaveDataTool m_saveDataToolServer = new SaveDataToolServer();
    private Action? m_loadDataFinishedAction;
    private bool m_isLoadLocalDataFinished;
    private bool m_isLoadServerDataFinished;
    private bool m_dataIsDirty;

    public static SaveData DefaultData() => new();

    public void OnInit(Action loadDataFinishedAction)
    {
        m_loadDataFinishedAction = loadDataFinishedAction;
        m_isLoadLocalDataFinished = m_isLoadServerDataFinished = false;
        m_saveDataToolLocal = new SaveDataToolLocal();
        m_saveDataToolServer = new SaveDataToolServer();
        // Both flags are down and both tools are in place before the first load starts, because
        // LoadData reads all four as soon as a callback arrives.
        m_saveDataToolLocal.LoadData(OnLoadDataSuccess, OnLoadDataFail);
        m_saveDataToolServer.LoadData(OnLoadDataSuccess, OnLoadDataFail);
    }

    public void Save() => m_dataIsDirty = true;

    public void OnUpdate()
    {
        if (!m_dataIsDirty)
            return;
        // However many Save calls came since the last update, they end in one write. The time is
        // stamped before serialising, since the next merge compares the stored timeTick.
        m_dataIsDirty = false;
        m_saveData.timeTick = DeviceNow.Ticks;
        string json = WireJson.Write(m_saveData);
        m_saveDataToolLocal.Save(json);
        m_saveDataToolServer.Save(json);
    }

    private void OnLoadDataSuccess(ESaveDataAddress address)
    {
        m_isLoadLocalDataFinished |= address == ESaveDataAddress.Local;
        m_isLoadServerDataFinished |= address == ESaveDataAddress.Server;
        LoadData();
    }

    // An unreadable record counts as none.
    private void OnLoadDataFail(ESaveDataAddress address) => OnLoadDataSuccess(address);

    private void LoadData()
    {
        if (!m_isLoadLocalDataFinished || !m_isLoadServerDataFinished)
            return;
        var (local, server) = (m_saveDataToolLocal.GetData, m_saveDataToolServer.GetData);
        // A comparison with null is false, so the local record wins only when strictly newer or
        // when the server has none. Local 200 against server 100 picks local, 100 against 100
        // picks server, and two missing records give the defaults.
        m_saveData = (local?.timeTick > server?.timeTick ? local : server ?? local) ?? DefaultData();
        // Whichever side did not supply the chosen record is brought level with it; fresh defaults
        // go to both.
        if (m_saveData != local)
            m_saveDataToolLocal.Save(m_saveData);
        if (m_saveData != server)
            m_saveDataToolServer.Save(m_saveData);
        m_loadDataFinishedAction?.Invoke();
    }
}
