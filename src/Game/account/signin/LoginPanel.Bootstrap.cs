using SDK;

namespace Holtane.Game.Account;

// The notice file, and the requests that fill the mirror.
public sealed partial class LoginPanel
{
    public const string m_noticeKey = "m_noticeKey";

    public static string GetNoticeURL() => URL.Notice;

    /// <summary>Answers whether the service is running. A stopped one always shows its notice, a running one only on request.</summary>
    public static async Task<bool> RequestNoticeData(bool isForceShowNotice)
    {
        if (await HTTPUtil.GetAsync<S2C_NoticeData>(GetNoticeURL()) is not { } file)
        {
            Log.e("RequestNoticeData data is null");
            return false;
        }

        try
        {
            return ShowNotice(file, isForceShowNotice);
        }
        catch (Exception)
        {
            Log.e("RequestNoticeData Error"); // No notice is worth failing a sign-in for.
            return false;
        }
    }

    private static bool ShowNotice(S2C_NoticeData file, bool isForceShowNotice)
    {
        if (!file.service_switch || (isForceShowNotice && file.notice.Count > 0 && MarkAsShown(file.version)))
            App.OpenUIForm(Path.UIForm_NoticePanel, UIGroup.TopPanel, new NoticePanelData { dataList = file.notice });
        return file.service_switch;
    }

    /// <summary>False when that version has been shown before.</summary>
    private static bool MarkAsShown(int version)
    {
        bool isNew = SDKPlayerPref.GetString(m_noticeKey, "-1") != version.AsKey();
        SDKPlayerPref.SetString(m_noticeKey, version.AsKey());
        return isNew;
    }

    private async Task<bool> IsLoginSuccess(string account, string channelCode, string channelToken, string channelType)
    {
        try
        {
            await OutsideServices.Current.WhenReady();
            await RequestNoticeData(isForceShowNotice: false);
            return !hasDestroy
                && await Need(App.networkUtils.GetLoginData(account, channelCode, channelToken, channelType))
                && await FillMirror(App.networkUtils);
        }
        catch (Exception failure)
        {
            Log.e(failure); // The player still has to get the button back.
            return false;
        }
    }

    // The order matters: the clock comes before whatever is timed, and the levels before whatever they unlock.
    private async Task<bool> FillMirror(NetworkUtils server) =>
        await Need(server.GetClinetData())
        && await Need(server.GetServerTime())
        && await Need(server.GetAllItem())
        && await Need(server.GetAllEquipment())
        && await Need(server.GetAllEquipmentPositionData())
        && await Need(server.GetFightLevelData())
        && await Need(server.GetAllGiftData())
        && await Need(server.GetPatrolReward())
        && await Need(server.GetSignInData())
        && await Need(server.GetHistoryDrawCardData())
        && await Need(server.GetMailCount())
        && await Need(server.GetAchievementData())
        && await Need(server.GetRuneInfoData())
        && await Want(server.GetClimbTowerData())
        && await Want(server.GetRewardFightLevelTick())
        && await Want(server.GetShopData());

    private async Task<bool> Need<T>(Task<T?> request) where T : S2C_DataBase =>
        GameUtils.IsRequestSuccess(await request) && !hasDestroy;

    /// <summary>The game can start without this reply, though not after a forced sign-out.</summary>
    private async Task<bool> Want(Task request)
    {
        await request;
        return App.saveSystem.loginData is not null && !hasDestroy;
    }
}
