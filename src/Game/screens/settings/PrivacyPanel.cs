/*
 * Lays out a read-only dialog whose privacy statement is fixed text: four sections in a scroller,
 * each built by Section from an icon, a heading and a paragraph. Nothing is read from the running
 * game, so the file names and the folder named in the text stay right only as long as they are
 * edited together with the code that stores the data.
 */
namespace Holtane.Game.Screens;

/// <summary>What the game stores, and where. Whoever stores something new, or wires in a real service, amends this text.</summary>
[Template(Path.UIForm_PrivatePanel)]
public sealed class PrivacyPanel : ClosableForm
{
    /// <summary>
    /// The close button goes into a field inherited from ClosableForm, which this class does not
    /// declare itself.
    /// </summary>
    protected override Node Layout() => WideDialog("PrivacyPanel",
        Title("隐私说明"),
        m_closeBtn = CloseButton(),
        Scroller("Statement", Column(
            Section("scroll", "账号与进度",
                "游戏服务器保存你的登录名、玩家编号、登录凭证的摘要、创建和最近变动的时间，以及全部游戏进度和爬塔成绩。"
                + "服务器默认就运行在这台设备上，存档是数据文件夹里的 accounts.db。"),
            Section("gear", "只留在本机的内容",
                "preferences.json 保存各项设置、上次的登录名和已看过的提示。logs 文件夹记录运行情况，"
                + "analytics.jsonl 记录关卡、领奖等游戏事件，crash-reports.jsonl 记录错误。这些都不会上传。"),
            Section("tower", "连接别人的服务器时",
                "登录名和进度经加密连接存到那台服务器，其管理者能看到它们和你的网络地址。"
                + "同服玩家只会得到你的玩家编号、随机账号标识和爬塔成绩。知道登录名就能登录，请勿告诉他人。"),
            Section("trash", "数据在哪里，如何删除",
                "数据文件夹默认是系统应用数据目录下的 Quorrel。退出游戏后删除它，即可清除本机的全部数据；"
                + "别人服务器上的数据，请联系其管理者删除。"))).Sized(920, 1270));

    private static Stack Section(string icon, string heading, string text) => Column(
        Row(Icon(icon, 64), Text(heading, 40).Tinted(Palette.Vermilion)).Spaced(12),
        Paragraph(text, margin: 32).Aligned(Anchor.Left)).Spaced(8).Padded(new Insets(0, 20, 0, 28)).FillWidth().Over(Well());
}
