/*
 * Drives the shared popups of a booted game through a simulated player: reward cells, the reward
 * popup, the tooltip, the yes/no dialog and toasts. The tests show a form or widget, let game time
 * pass with Step or Wait, then read the visible texts, images and open forms. What they find
 * depends on how much time has run, so the waits are part of each scenario. OpenRewards is the
 * shared way to the reward popup.
 */
namespace Holtane.Game.Tests.Shell;

public class PopupTests : ShellTest
{
    private static readonly RewardItemData m_coins = new((int)EItemName.Coin, 1500);
    private static readonly RewardRuneData m_rune = new(101, 103);

    [Fact]
    public void ARecycledCellLooksLikeAFreshOne()
    {
        var (fresh, recycled) = (Cell(), Cell());
        fresh.SetData(m_coins);
        Player.Step(2);

        // The rune's pictures arrive after the coins', which are in memory by now.
        recycled.SetData(m_rune);
        // Displaces the icon by hand, so the next SetData has to restore the position as well as
        // the pictures; a cell that only swapped sprites would differ from the fresh one.
        recycled.Node.Find("Icon")!.Position = new Vector2(7, 9);
        recycled.SetData(m_coins);
        Player.Step(2);

        Assert.Equal(Looks(fresh), Looks(recycled));
        Assert.Contains("1.50K", Player.Texts);

        static CommonItem Cell() => Template.Of<CommonItem>().Instantiate<CommonItem>(Show(Group("Holder")));
        static object[] Looks(CommonItem cell) =>
            [.. cell.Node.All<Image>().Where(image => image.IsLive).Select(image => (object)(image.Sprite, image.Position, image.Scale))];
    }

    [Fact]
    public void TheRewardPopupShowsOnlyThisOpeningsRewards()
    {
        int closings = 0;
        var first = OpenRewards(new GetRewardPanelData { rewardDataList = [m_coins, m_rune], onRewardPanelCloseAction = () => closings++ });
        Player.Tap("GetRewardPanel/Column/CloseBtn");

        var second = OpenRewards(new GetRewardPanelData { rewardDataList = [m_coins], eRewardTitle = ERewardTitle.Advance });

        // The same instance comes back, so the cells, title and close callback of the first
        // opening could leak into the second; the checks below look for each of the three.
        Assert.Same(first, second);
        Assert.Single(second.Node.All<CommonItem>());
        Assert.Equal(["进阶成功"], Player.Texts.Intersect(["恭喜获得", "锻造成功", "进阶成功", "爬塔排名"]));
        Assert.Equal(1, closings);

        Player.Tap("CommonItem").WaitFor<CommonDesPanel>();
        Assert.Contains(TDItemConfigTable.Require(m_coins.itemID).dsc, Player.Texts);
    }

    [Theory]
    [InlineData(-1, -1)]
    [InlineData(1, 1)]
    [InlineData(1, 0)]
    public void ATooltipStaysOnTheScreen(int sideX, int sideY)
    {
        var screen = App.UI.RootCanvas.WorldRect;
        // Half the screen's size is added to its centre along each axis, so (1, 1) gives a corner
        // and (1, 0) the middle of an edge.
        var target = screen.Center + screen.Size / 2 * new Vector2(sideX, sideY);

        Player.Open<CommonDesPanel>(Path.UIForm_CommonDescPanel, new CommonDesData("名字", new string('字', 120), target));

        var bubble = Player.Wait(0.5f).FindAll("TipBg/Bubble").Single().WorldRect;
        // Cutting the bubble to the screen leaves it unchanged only if no part of it sticks out.
        Assert.Equal(bubble, bubble.Intersect(screen));
    }

    [Theory]
    [InlineData("ConfirmBtn", 1)]
    [InlineData("CloseBtn", 0)]
    public void OnlyAYesRunsTheDialogsAction(string button, int expected)
    {
        int runs = 0;
        Player.Open<ConfirmPanel>(Path.UIForm_ConfirmPanel, new ConfirmPanelData("提示", "真的吗？", () => runs++));

        Player.Tap($"Row/{button}").WaitUntilClosed<ConfirmPanel>();

        Assert.Equal(expected, runs);
    }

    [Fact]
    public void ADialogAskedForAgainAboutTheSameThingIsOpenOnceWhileOtherNewsStacks()
    {
        var question = new ConfirmPanelData("提示", "真的吗？");
        // A second tap while the first opening is on its way, then a late reply once it has opened.
        Player.Run(() => Array.ForEach([question, question], AskAgain));
        // The copy is equal by value but made anew, so the repeat must be recognised by its
        // content.
        Player.Wait(0.5f).Run(() => AskAgain(question with { }));
        Player.Wait(0.5f);
        Assert.Single(App.UI.OpenForms.OfType<ConfirmPanel>());
        Player.Tap("Row/CloseBtn").WaitUntilClosed<ConfirmPanel>();

        OpenRewards(new GetRewardPanelData { rewardDataList = [m_coins] });
        OpenRewards(new GetRewardPanelData { rewardDataList = [m_rune] });
        Assert.Equal(2, App.UI.OpenForms.OfType<GetRewardPanel>().Count());

        static void AskAgain(ConfirmPanelData data) => App.OpenUIForm(Path.UIForm_ConfirmPanel, UIGroup.MainGame, data);
    }

    [Fact]
    public void EveryToastGetsALineOfItsOwnForASecondAndAHalf()
    {
        string[] toasts = [.. "一二三四五六".Select(number => $"第{number}句")];
        Player.Run(() => Array.ForEach(toasts, App.ShowTips));

        // Intersect keeps the order of the texts on screen, so this checks the toasts' order as
        // well as their presence.
        Assert.Equal(toasts, Player.Wait(1.4f).Texts.Intersect(toasts));
        Assert.Empty(Player.Wait(0.2f).Texts.Intersect(toasts));
    }

    private GetRewardPanel OpenRewards(GetRewardPanelData data)
    {
        var popup = Player.Open<GetRewardPanel>(Path.UIForm_GetRewardPanel, data);
        Player.Wait(0.5f);
        return popup;
    }
}
