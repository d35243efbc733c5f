/*
 * Turns the test dialog's input into GM requests. The confirm button either sets an item count or,
 * if the command field has text, has RunCommand pass it to Send, which picks the request by its
 * first word. Both ways end in Report, which awaits the reply and on success logs, shows a toast
 * and closes the form. The tower button sends its own request and bypasses Report.
 */
using System.Globalization;

namespace Holtane.Game.Screens;

/// <summary>Sends cheats to a test server. The main screen keeps its button hidden.</summary>
public sealed partial class TestPanel : ClosableForm
{
    private static NetworkUtils Client => App.networkUtils;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        foreach (var field in Node.All<TextField>())
            field.GetOrAddComponent<WXInputField>();
        m_confirmBtn.Clicked += OnConfirmBtnClick;
        m_climbTowerBtn.Clicked += OnClimbTowerBtnClick;
    }

    private void OnClimbTowerBtnClick() => Request(Client.GM_UpdateTowerYesterday, () => App.ShowTips("更新爬塔时间成功"));

    private void OnConfirmBtnClick()
    {
        // Ignores a press while another request is under way.
        if (Busy.IsBusy)
            return;
        // The command field wins: any text in it makes the item fields irrelevant.
        if (m_otherItemInputField.Text == "")
            SetItemCount(m_itemIDInputField.Text, m_itemCountInputField.Text);
        else
            RunCommand(new Piece(m_otherItemInputField.Text, index: 0));
    }

    private void SetItemCount(string idText, string countText)
    {
        if (idText == "" || countText == "")
            App.ShowTips("id和count不能为空");
        else if (!int.TryParse(idText, CultureInfo.InvariantCulture, out int id)
            || !int.TryParse(countText, CultureInfo.InvariantCulture, out int count))
            App.ShowTips("输入错误");
        else
            Busy.Run(() => Report(Client.GM_SetItemCount(id, count), _ =>
                ($"添加item成功,itemID:{id} 剩余个数:{App.saveSystem.GetItemCount(id)}", "添加item成功")));
    }

    private void RunCommand(Piece words)
    {
        // Send reads the numbers before it starts a request, so a malformed or oversized one
        // throws here, synchronously, and is only logged. Failures after that belong to the
        // forgotten task and don't reach this catch.
        try
        {
            if (Send(words) is { } command)
                command.Forget();
            else
                App.ShowTips("无效的命令");
        }
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            Log.e("解析额外输入错误:" + failure.Message);
        }
    }

    /// <summary>
    /// Returns null for an unknown command, without sending anything. Word 0 is compared in lower
    /// case and the rest are arguments, so "Strength,50" asks for GM_AddStrength(50).
    /// </summary>
    private Task? Send(Piece words) => words.Text(0).ToLowerInvariant() switch
    {
        "equipment" => Report(Client.GM_AddEquipment(words.Int(1), words.Int(2), words.Int(3)), _ => ("添加装备成功", "添加装备成功")),
        "strength" => Report(Client.GM_AddStrength(words.Int(1)), reply =>
            ($"剩余体力:{reply.value.count}", $"修改体力成功,剩余体力:{reply.value.count}")),
        "modifylevelid" => Report(Client.GM_ModifyFightLevelID(words.Int(1)), reply => ($"修改关卡成功:{reply.value.level_id}", "修改关卡成功")),
        "modifyofflinetime" => Report(Client.GM_SetOfflineTime(words.Int(1)), _ => ("修改离线时间成功:", "修改离线时间成功")),
        "resetquickpatrolcount" => Report(Client.GM_ResetQuickPatrolCount(), _ => ("重置快速巡逻次数成功:", "重置快速巡逻次数成功")),
        "modifysignintime" => Report(Client.GM_ModifySignInDay(words.Int(1)), _ => ("修改签到时间成功", "修改签到时间成功")),
        _ => null,
    };

    /// <summary>
    /// The describe callback runs only after a successful reply, so it may read reply.value, or
    /// save data as it stands by then. On failure the form stays open and the input is kept.
    /// </summary>
    private async Task Report<TReply>(Task<TReply?> request, Func<TReply, (string LogLine, string Toast)> describe)
        where TReply : S2C_DataBase
    {
        var reply = await request;
        if (!GameUtils.IsRequestSuccess(reply))
            return;
        var (logLine, toast) = describe(reply);
        Log.i("[GM] " + logLine);
        App.ShowTips(toast);
        CloseSelf();
    }
}
