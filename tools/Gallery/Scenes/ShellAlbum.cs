/*
 * Lists pictures of the sign-in screen, the loading screen and popups such as the confirmation,
 * rewards, tooltip and toast. Shots of the sign-in screen start from a game that is only booted,
 * the loading shot from a restarted one, and the rest from the default account. The popups are
 * opened directly with content made up here, rather than reached through play.
 */
namespace Holtane.Gallery;

/// <summary>The title screen and the popups that every area shares.</summary>
internal sealed class ShellAlbum : Album
{
    protected override IEnumerable<Shot> Shots =>
    [
        new("shell-sign-in", player => player.WaitFor<LoginPanel>()) { From = () => Player.Booted() },
        new("shell-notice", ShowNotice) { From = () => Player.Booted() },
        new("shell-loading", player => player.PressStart().WaitUntilIn<ProcedureMainGame>()) { From = () =>
            Player.SignedIn().Restart(), Pause = 0.3f },
        new("shell-confirm", player =>
            player.Open<ConfirmPanel>(Path.UIForm_ConfirmPanel, new ConfirmPanelData("提示", "是否花费10金条刷新商店？"))),
        new("shell-rewards", player => ShowRewards(player)),
        new("shell-tooltip", player => ShowRewards(player).Wait(0.6f).Tap("CommonItem")),
        new("shell-toast", player => player.Run(() => App.ShowTips("网络连接错误"))) { Pause = 0.3f },
    ];

    private static void ShowNotice(Player player)
    {
        // The sign-in panel must have come up before the notice is opened over it.
        player.WaitFor<LoginPanel>();
        NoticeItem[] pages =
        [
            new() { title = "江湖快报", content = "少侠，欢迎踏入江湖！\n\n三十道关卡已全部开放，爬塔大赛每日零点结算。出门在外，别忘了每天签到。" },
            new() { title = "更新内容", content = "新增符石系统。" },
        ];
        player.Open<NoticePanel>(Path.UIForm_NoticePanel, new NoticePanelData { dataList = [.. pages] });
    }

    /// <summary>
    /// Needs an account with at least one rune, as `Runes[0]` throws otherwise; fewer than four
    /// pieces of equipment only shorten the list. Returns the player so that the tooltip shot can
    /// go on to tap an item.
    /// </summary>
    private static Player ShowRewards(Player player)
    {
        List<RewardDataBase> rewards =
        [
            new RewardItemData((int)EItemName.Coin, 2400),
            new RewardItemData((int)EItemName.Gold, 60),
            .. player.Equipment.Take(4).Select(piece => new RewardEquipmentData(piece.equipmentID, piece.equipmentQuality)),
            new RewardRuneData(player.Runes[0].runeID, player.Runes[0].runeQuality),
        ];
        player.Open<GetRewardPanel>(Path.UIForm_GetRewardPanel, new GetRewardPanelData { rewardDataList = rewards });
        return player;
    }
}
