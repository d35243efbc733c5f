/*
 * Tests the settings form, its exchange-code box and the cheat form. Tests sign a player in, type
 * into inputs and tap buttons, then check toasts, device state such as preferences and clipboard,
 * and the requests sent. Bad input has to stop before the wire, so several tests assert that no
 * request was made.
 */
namespace Holtane.Game.Tests.Screens;

public sealed class SettingsTests
{
    /// <summary>
    /// This array and the next are paired by position, so they must keep the same order and length.
    /// </summary>
    private static readonly string[] m_switches = ["MusicToggle", "SoundToggle", "EffectToggle", "DamageTextToggle", "ZhenDongToggle"];
    private static readonly string[] m_keys = ["m_musicOpenKey", "m_soundOpenKey", "effectKey", "damageTextKey", "zhenDongKey"];

    [Fact]
    public void EachSwitchKeepsItsOwnPreferenceAcrossARestart()
    {
        using var player = Player.SignedIn().Tap("HeadBtn");
        // One tap flips a switch, stored as 1 for on and -1 for off. Four start on and end at -1;
        // only ZhenDongToggle starts off and ends at 1. The restart must bring back the same
        // states.
        foreach (var (toggle, key) in m_switches.Zip(m_keys))
            Assert.Equal(toggle == "ZhenDongToggle" ? 1 : -1, player.Tap(toggle).Stage.Preferences.GetInt(key));

        using var again = player.Restart().SignIn().Tap("HeadBtn").Settle();

        Assert.Equal([false, false, false, false, true], m_switches.Select(name => again.FindAll(name).OfType<Toggle>().Single().IsOn));
    }

    [Fact]
    public void TheIdIsCopiedAsShownAndThePrivacyTextOpens()
    {
        using var player = Player.SignedIn();
        // 255 is FF in hexadecimal, padded to six digits in the copied id.
        player.Mirror.User.tag = 255;

        player.Tap("HeadBtn").Tap("CopyBtn").Tap("PrivacyBtn").Tap("PrivacyPanel/Sheet/CloseBtn");

        Assert.Equal(("ID:0000FF", "内容已复制"), (player.Device.Clipboard, player.Toasts.Single()));
        Assert.Empty(player.FindAll("IcpBtn"));
    }

    [Fact]
    public void AFilingSiteThatIsSetGetsItsButton()
    {
        const string Address = "https://filing.example/";
        using var player = new Player(settings: shipped => shipped with { FilingSiteAddress = Address }).Boot().SignIn();
        player.Open<SettingPanel>(Path.UIForm_SettingPanel);

        player.Run(player.FindAll("IcpBtn").OfType<Button>().Single().Click);

        Assert.Equal([new Uri(Address)], player.Device.Browsed);
    }

    /// <summary>
    /// Outer spaces and dashes are stripped before the check, so " -- " counts as empty. A space
    /// inside the code or a full-width digit survives and makes the format wrong.
    /// </summary>
    [Theory]
    [InlineData("", "兑换码不能为空")]
    [InlineData(" -- ", "兑换码不能为空")]
    [InlineData("QUOR REL", "兑换码格式错误")]
    [InlineData("礼包１", "兑换码格式错误")]
    public void AMalformedCodeIsNotSent(string code, string toast)
    {
        using var player = Player.SignedIn().Tap("HeadBtn");
        player.Type("CodeInput", code);

        Assert.Equal([toast], player.Tap("RedeemBtn").Toasts);
        Assert.Empty(player.Wire.To(Endpoints.UseExchangeCode));
    }

    [Fact]
    public void ACodeIsNormalisedAndSentOnce()
    {
        using var player = Player.SignedIn().Tap("HeadBtn");
        // The held reply keeps the first request pending during the second tap, which must not
        // send another.
        var release = player.Wire.Hold(Endpoints.UseExchangeCode);
        player.Type("CodeInput", " quo-rrel ");

        player.Tap("RedeemBtn").Tap("RedeemBtn");
        release();
        player.TakeRewards();

        Assert.Equal("QUORREL", player.Wire.To(Endpoints.UseExchangeCode).Single()["code"]);
        Assert.Equal(["兑换成功"], player.Toasts);
        Assert.NotEqual(0, player.Count(EItemName.Gold));
    }

    /// <summary>
    /// The form accepts either an item with a count or a command. Success closes it, while missing,
    /// non-numeric or unknown input leaves it open with a toast. The strength row adds 5 to the
    /// starting 60, giving 65.
    /// </summary>
    [Theory]
    [InlineData("9001", "5", "", "添加item成功", true)]
    [InlineData("9001", "", "", "id和count不能为空", false)]
    [InlineData("9001", "many", "", "输入错误", false)]
    [InlineData("", "", "STRENGTH,5", "修改体力成功,剩余体力:65", true)]
    [InlineData("", "", "modifylevelid,3", "修改关卡成功", true)]
    [InlineData("", "", "modifyofflinetime,90", "修改离线时间成功", true)]
    [InlineData("", "", "resetquickpatrolcount", "重置快速巡逻次数成功", true)]
    [InlineData("", "", "modifysignintime,2", "修改签到时间成功", true)]
    [InlineData("", "", "fly", "无效的命令", false)]
    public void TheCheatFormClosesOnlyOnSuccess(string item, string count, string command, string toast, bool closes)
    {
        using var player = Player.SignedIn();
        player.Open<TestPanel>(Path.UIForm_TestPanel);
        player.Type("ItemIDInput", item);
        player.Type("ItemCountInput", count);
        player.Type("CommandInput", command);

        player.Tap("ConfirmBtn").Settle();

        Assert.Equal((toast, closes), (player.Toasts.Single(), player.Form<TestPanel>() is null));
    }

    [Fact]
    public void ACheatWithoutAllItsArgumentsOnlyLogs()
    {
        using var player = Player.SignedIn();
        player.Open<TestPanel>(Path.UIForm_TestPanel);
        // The command lacks its quality and count, so parsing logs an error, nothing is sent and
        // the form stays open.
        player.Type("CommandInput", $"equipment,{TDEquipmentConfigTable.dataList[0].iD}");

        player.ExpectError("解析额外输入错误:", () => player.Tap("ConfirmBtn"));
        Assert.Empty(player.Wire.To(Endpoints.CheatAddEquipment));

        // Typing appends to the text already in the box, completing the command with quality 101
        // and a count of 2.
        player.Type("CommandInput", ",101,2");
        Assert.Equal(2, player.Tap("ConfirmBtn").Settle().Equipment.Count);
    }
}
