namespace Holtane.Game.Account;

/// <summary>
/// The game server's client, with one operation per endpoint. An operation applies a successful reply to the mirror before it
/// completes with that reply, whatever its code, or with null when none came.
/// </summary>
public sealed partial class NetworkUtils
{
    private const float WaitMaskDelay = 0.5f;
    private const string NoReplyTip = "网络连接错误";

    private static SaveSystem Mirror => App.saveSystem;

    /// <summary>Posts a form and applies the one error policy that all requests share.</summary>
    /// <param name="url">The endpoint's address.</param>
    /// <param name="form">Its fields, in order.</param>
    /// <param name="isShowOtherCodeTips">Whether a refusal shows a toast. A forced sign-out always does.</param>
    /// <param name="isShowTips">Whether a missing reply shows a toast.</param>
    public async Task<T?> PostAsync<T>(
        string url, List<KeyValuePair<string, string>> form, bool isShowOtherCodeTips, bool isShowTips) where T : S2C_DataBase
    {
        var asker = Mirror.loginData;
        var reply = await App.waitMaskManager.Cover(HTTPUtil.PostAsync<T>(url, form), WaitMaskDelay);
        if (!ReferenceEquals(asker, Mirror.loginData))
            return null; // That sign-in is over, and the mirror belongs to the next.
        if (reply is null || (reply.Result == EReplyCode.Success && reply.LacksValue()))
        {
            ReportNoReply(isShowTips);
            return null;
        }

        if (reply.Result == EReplyCode.Success)
            ApplyTriggers(reply);
        else if (reply.Result == EReplyCode.SignedOut)
            ForceSignOut();
        else if (isShowOtherCodeTips)
            Toast(RefusalTip(reply));
        return reply;
    }

    private static string RefusalTip(S2C_DataBase reply)
    {
        if (reply.Result == EReplyCode.ItemShort)
            return $"{TDItemConfigTable.Find(reply.extra)?.name ?? "物品"}不足";
        if (TDErrorCodeConfigTable.Find(reply.code) is { } known)
            return known.tipsStr;
        string tip = "其他错误：" + reply.code.AsKey();
        Log.e(tip);
        return tip;
    }

    private static void ApplyTriggers(S2C_DataBase reply)
    {
        foreach (var (type, count) in reply.trigger?.GetValueOrDefault(S2C_DataBase.AchievementTrigger) ?? [])
            Mirror.UpdateAchievementDetailsCountData(Cell.ToInt(type), count);
    }

    /// <summary>The shape of every operation but the sign-in. With nobody signed in, nothing is sent.</summary>
    private async Task<T?> Request<T>(
        Endpoint<T> endpoint, object[] fields, Action<T>? onSuccess = null, bool isShowOtherCodeTips = true, bool isShowTips = true)
        where T : S2C_DataBase
    {
        if (Mirror.loginData is not { value: var user })
            return null;
        var reply = await PostAsync<T>(URL.Of(endpoint), endpoint.Form(user, fields), isShowOtherCodeTips, isShowTips);
        if (reply?.Result == EReplyCode.Success && onSuccess is not null)
        {
            StoreDrawOnAnvil();
            onSuccess(reply);
        }
        return reply;
    }

    private void ReportNoReply(bool isShowTips)
    {
        if (isShowTips)
            Toast(NoReplyTip);
        Log.i(NoReplyTip);
    }

    private void ForceSignOut()
    {
        Toast("您的账号在其他地方登陆,请重新登录！！");
        Fire(OnRestartLoginArgs.Create());
    }

    private void Toast(string message) => Fire(ShowTipsArgs.Create(message));

    private void Fire(params ReadOnlySpan<DefaultArgs> events)
    {
        foreach (var args in events)
            App.Event.FireNow(this, args);
    }
}
