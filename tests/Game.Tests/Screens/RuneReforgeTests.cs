/*
 * Tests the rune reforge form, where three runes of one quality are melted into one. OpenForm
 * opens it and taps the chosen cells in order; Chosen reads the altar, and Sent lists the merge
 * requests that reached the wire. The request goes out only after an effect has played, so tests
 * must wait before counting requests or runes. The later tests cover the confirmation, the one-key
 * setting, the odds and the lesson.
 */
namespace Holtane.Game.Tests.Screens;

public class RuneReforgeTests : GearTest
{
    private const string Reforging = "正在重铸符石", NeedThree = "符石重铸需要三枚同品质符石", NotTheBest = "不能一键重铸当前最高品质的符石。";

    private RuneReforgePanel Form => Player.WaitFor<RuneReforgePanel>();

    private List<SentRequest> Sent => Player.Wire.To(Endpoints.MergeRunes);

    /// <summary>
    /// Reads only altar cells that are live, so an empty place is skipped and not returned as null.
    /// </summary>
    private IEnumerable<ClientRuneData?> Chosen =>
        Form.Node.Find("Altar")!.All<RuneItem>().Where(cell => cell.Node.IsLive).Select(cell => cell.m_data);

    private Player OpenForm(params IEnumerable<ClientRuneData> choice)
    {
        Player.Open<RuneReforgePanel>(Path.UIFrom_RuneReforgePanel);
        return choice.Aggregate(Player.Settle(), (player, rune) => player.TapCell(rune));
    }

    [Fact]
    public void OnlyThreeFreeRunesOfOneQualityCanBeChosen()
    {
        var runes = GiveRunes(101, 101, 101, 101, 102, 103, 104);
        var (better, locked, worn) = (runes[4], runes[5], runes[6]);
        Player.Do(client => client.LockRuneInfoData(locked.uid, true));
        Player.Do(client => client.WearRuneInfoData(1, worn.uid, true));
        OpenForm(runes[0]);
        // Free runes come first, best quality on top. The locked and the worn rune go to the end
        // despite their higher qualities.
        Assert.Equal([better, .. runes[..4], locked, worn], Listed<ClientRuneData>(Form));
        Assert.Equal((true, false), (Shows(Player.CellOf(better), "Mask"), Shows(Player.CellOf(runes[1]), "Mask")));

        AssertToast(NeedThree, () => Player.TapCell(better));
        AssertToast(NeedThree, () => Player.Tap("ReforgeBtn"));
        AssertToast("装备或锁定的符石无法被重铸", () => Player.TapCell(locked));
        AssertToast("装备或锁定的符石无法被重铸", () => Player.TapCell(worn));

        // The third tap here would be a fourth choice and is ignored.
        Player.TapCell(runes[1]).TapCell(runes[2]).TapCell(runes[3]);
        Assert.Equal(runes[..3], Chosen);

        // Altar places count from 0, so this frees the middle one. Tapping runes[0] again takes it
        // off too, and runes[3] fills the first free place, which leaves runes[3] and runes[2].
        Player.Tap("Chosen1").TapCell(runes[0]).TapCell(runes[3]);
        Assert.Equal([runes[3], runes[2]], Chosen);
    }

    [Fact]
    public void NothingChangesDuringTheEffectAndThenTheRunesMelt()
    {
        var runes = GiveRunes(101, 101, 101, 101);
        OpenForm(runes[..3]).Tap("ReforgeBtn");
        float started = Time.Elapsed;
        string[] controls = ["Content/0", "Chosen1", "ReforgeBtn", "AutoReforgeBtn", "SettingBtn", "Bar/CloseBtn"];
        foreach (string control in controls)
            AssertToast(Reforging, () => Player.Tap(control));
        Assert.Equal(runes[..3], Chosen);
        Assert.True(IsEffectPlaying(Form));

        Player.WaitUntil(() => Sent.Count == 1);
        // The request leaves about 1.8 seconds after the tap. Until then the controls only raise
        // the toast and the choice stays as it was.
        Assert.InRange(Time.Elapsed - started, 1.7f, 1.9f);

        Player.TakeRewards();
        Assert.Equal(Player.Runes.ToHashSet(), Listed<ClientRuneData>(Form).ToHashSet());
        // Four runes less three melted plus one made leaves two, the untouched one first.
        Assert.Equal((2, runes[3]), (Player.Runes.Count, Player.Runes[0]));
        Assert.Empty(Chosen);
    }

    [Fact]
    public void ClosingTheFormCancelsTheReforge()
    {
        var runes = GiveRunes(101, 101, 101);
        OpenForm(runes).Tap("ReforgeBtn").Wait(0.5f).Run(App.guideMgr.BackToBuildScene);
        // A tap on a chosen rune takes it off, so a choice left over from the first visit would be
        // undone here. The wait below outlasts the effect and shows that the cancelled reforge
        // sends nothing.
        OpenForm(runes);
        Assert.False(IsEffectPlaying(Form));
        Assert.Equal(runes, Chosen);

        Player.Wait(3);
        Assert.Empty(Sent);
    }

    [Fact]
    public void ALostReplyKeepsTheChoiceForAnotherTry()
    {
        var runes = GiveRunes(101, 101, 101);
        Player.Wire.Drop(Endpoints.MergeRunes);
        OpenForm(runes).Tap("ReforgeBtn").Wait(2).Settle();
        Assert.Equal(runes, Chosen);

        Player.Tap("ReforgeBtn").Wait(2).Settle();
        Assert.Single(Player.Runes);
    }

    /// <summary>
    /// The question needs both conditions: 104 when it is the best owned asks, 103 below a 104 does
    /// not, and neither does 103 when it is the best. While the question is open nothing has been
    /// sent.
    /// </summary>
    [Theory]
    [InlineData(104, 104, true)]
    [InlineData(103, 104, false)]
    [InlineData(103, 103, false)]
    public void TheBestPreciousRunesAreAskedAbout(int chosen, int best, bool asks)
    {
        OpenForm(GiveRunes(chosen, chosen, chosen, best)[..3]).Tap("ReforgeBtn").Wait(2).Settle();
        Assert.Equal((asks, asks ? 0 : 1), (Player.Form<ConfirmPanel>() is not null, Sent.Count));

        if (asks)
            Player.Tap("ConfirmBtn").Wait(2).Settle();
        Assert.Equal(2, Player.Runes.Count);
    }

    [Fact]
    public void TheOneKeyReforgeNeedsASettingWhichNeverHoldsTheBestQuality()
    {
        GiveRunes(101, 101, 101, 103);
        AssertToast("请先选择您要一键重铸的符石品质", () => OpenForm().Tap("AutoReforgeBtn"));
        // The one-key button has opened the settings because none were saved. Quality 103 is
        // refused as the best owned, and the others are saved in the order tapped, giving
        // "102;101".
        AssertToast(NotTheBest, () => Player.Tap("Quality102").Tap("Quality103").Tap("Quality101").Tap("EnterBtn"));
        Assert.Equal("102;101", Device.Preferences.GetString("auto_rune_setting_" + Player.Mirror.User.account));

        Player.Tap("AutoReforgeBtn").Settle();
        Player.TakeRewards();
        Assert.Equal(2, Listed<ClientRuneData>(Form).Count);

        // Making all runes 102 turns a saved quality into the best one, so opening the settings
        // must drop it and keep only 101.
        Player.Runes.ForEach(rune => rune.runeQuality = 102);
        AssertToast(NotTheBest, () => Player.Tap("SettingBtn").Tap("Sheet/CloseBtn"));
        Assert.Equal("101", RuneReforgeSettingPanel.SavedQualities);
    }

    [Fact]
    public void TheOddsAreListedTwoToALine()
    {
        OpenForm().Tap("InfoBtn").Settle();
        Assert.Equal(["普通 - 80%、优秀 - 60%、", "稀有 - 45%、精英 - 30%。"], ((Label)Widget("Info")).Lines);
    }

    [Fact]
    public void TheLessonStartsWithThePoorestRunes()
    {
        var runes = GiveRunes(103, 101, 102, 101, 101);
        // The lesson has to be running before the form opens, as it reverses the usual order: the
        // first cell is then the earliest of the 101 runes.
        StartLesson(19);
        OpenForm().Tap("Content/0");
        Assert.Equal([runes[1]], Chosen);
    }
}
