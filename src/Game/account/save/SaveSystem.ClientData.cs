using System.Text.Json;

namespace Holtane.Game.Account;

// Tutorial and story progress, which the server stores as one text.
public sealed partial class SaveSystem
{
    /// <summary>A failed upload is sent again after this long, until the server holds the newest text.</summary>
    private const float UploadRetrySeconds = 5;

    private ClientData m_clientData = new();
    private Task m_upload = Task.CompletedTask;
    private S2C_LoginData? m_unsentFor;
    private int m_uploadRetryID = TimerManager.None;

    /// <summary>Empty or unreadable text starts the tutorial and the stories from the beginning.</summary>
    public void InitClientData(string clientDataStr)
    {
        try
        {
            m_clientData = (clientDataStr == "" ? null : WireJson.Read<ClientData>(clientDataStr)) ?? new();
        }
        catch (JsonException)
        {
            m_clientData = new();
        }
    }

    public ClientData GetClientData() => m_clientData;

    public GuideData GetGuideData() => m_clientData.guideData;

    /// <summary>Uploads go one at a time, so that an older text can never overtake a newer one.</summary>
    public void SaveClientData()
    {
        m_unsentFor = loginData;
        if (!m_upload.IsCompleted)
            return;
        App.timerManager.ClearTimeOut(m_uploadRetryID);
        m_upload = UploadUntilCurrent();
        m_upload.Forget();
    }

    public bool IsPlayedOpeningStory(int levelID) => m_clientData.storyData.openingList.Contains(levelID);

    public bool IsPlayedEndingStory(int levelID) => m_clientData.storyData.endingList.Contains(levelID);

    public void SaveOpeningState(int levelID) => SaveStory(m_clientData.storyData.openingList, levelID);

    public void SaveEndingState(int levelID) => SaveStory(m_clientData.storyData.endingList, levelID);

    public bool IsGuideStarDrag() => GetGuideData().isGuideStarDrag;

    public void UpdateGuideStarDrag()
    {
        GetGuideData().isGuideStarDrag = true;
        SaveClientData();
    }

    public bool IsAddItemInGuide(int guideSmallStepID) =>
        GetGuideData().alreadyAddItemGuideIDList.Contains(GuideData.GiftKey(guideSmallStepID));

    public void UpdateAddItemInGuide(int guideSmallStepID) =>
        SaveGuideMark(GetGuideData().alreadyAddItemGuideIDList, GuideData.GiftKey(guideSmallStepID));

    public bool IsGuided(int guideBigStepID) => GetGuideData().alreadyGuideIDList.Contains(GuideData.FinishedKey(guideBigStepID));

    public void SaveGuidedID(int bigStepID) => SaveGuideMark(GetGuideData().alreadyGuideIDList, GuideData.FinishedKey(bigStepID));

    public List<int> GetWaitGuideIDListStr() => GetGuideData().waitGuideIDList;

    public void SaveWaitGuideIDListStr(List<int> waitGuideIDList)
    {
        GetGuideData().waitGuideIDList = waitGuideIDList;
        SaveClientData();
    }

    /// <summary>Asks for the gift of a tutorial step.</summary>
    public Task<S2C_GuideAddItemData?> AddMaterial(int guideID) => App.networkUtils.GuildAddItemData(guideID);

    private void SaveStory(List<int> shown, int levelID)
    {
        if (shown.Contains(levelID))
            return;
        shown.Add(levelID);
        SaveClientData();
    }

    private void SaveGuideMark(List<string> marks, string mark)
    {
        if (!marks.Contains(mark))
            marks.Add(mark);
        SaveClientData();
    }

    // A text that never reached the server would be lost if the player quit before the next save. A sign-out ends the
    // tries: it clears the timers, and the next sign-in reads the text back from the server.
    private async Task UploadUntilCurrent()
    {
        while (m_unsentFor is { } asker && IsStillSignedIn(asker))
        {
            m_unsentFor = null;
            var reply = await App.networkUtils.SaveClientData(WireJson.Write(m_clientData));
            if (GameUtils.IsRequestSuccess(reply) || !IsStillSignedIn(asker) || !MayPassLater(reply))
                continue;
            m_unsentFor = asker;
            m_uploadRetryID = App.timerManager.SetTimeout(SaveClientData, UploadRetrySeconds);
            return;
        }
    }

    // A refusal of the text itself would come again; no reply, or a server that failed, may not.
    private static bool MayPassLater(S2C_DataBase? reply) =>
        reply?.Result is null or EReplyCode.ServerError or EReplyCode.DiskFull;
}
