/*
 * Drives the achievement form through a signed-in Player and checks its badge, cell order, texts
 * and claim requests. xUnit builds the class anew for each test and disposes it afterwards, so no
 * player outlives its test. Show plants a prepared server answer, has the client fetch it and
 * opens the form; the first test skips it and earns its achievement by reporting a win.
 */
namespace Holtane.Game.Tests.Screens;

public sealed class AchievementTests : IDisposable
{
    private readonly Player m_player = Player.SignedIn();

    public void Dispose() => m_player.Dispose();

    [Fact]
    public void AMetStepComesFirstPaysAndGivesWayToTheNext()
    {
        m_player.ReportWin(1).TakeRewards().Tap("AchievementBtn").Settle();
        // Read after the win's own rewards are taken, so the later difference is the achievement's
        // payment alone.
        int gold = m_player.Count(EItemName.Gold);
        Assert.Equal(1, m_player.Badge(RedPointType.CityFightAchievement));
        var top = m_player.FindAll("TaskItem").MaxBy(cell => cell.WorldPosition.Y)!;

        m_player.Tap((Widget)top.Find("GetRewardBtn")!).TakeRewards();

        Assert.Equal(gold + TDAchievementConfigTable.Require(1).rewardItemList[0].itemCount, m_player.Count(EItemName.Gold));
        Assert.Contains("通过第3关", m_player.Texts);
        Assert.Equal(0, m_player.Badge(RedPointType.CityFightAchievement));
        Assert.False(m_player.CanTap("GetRewardBtn"));
    }

    [Theory]
    [InlineData(2, 7, 0, "累计通关10次", "7/10", 0.7f, false)]
    [InlineData(1, 4, 1, "通过第5关", "0/1", 0, false)]
    [InlineData(9, 401, 0, "获得一件稀有品质的装备", "1/1", 1, true)]
    public void AStepIsDescribedByItsKindAndUnknownEntriesAreLeftOut(
        int id, int count, int claimed, string title, string progress, float share, bool isMet)
    {
        // Entry 999 is the unknown one. Single() below fails if it got a cell of its own.
        Show((id, count, claimed), (999, 1, -1));

        Assert.Equal(title, string.Concat(m_player.FindAll("TaskItem/Plate/Title").OfType<Label>().Single().Lines));
        Assert.Equal((progress, share), (m_player.TextOf("Progress/Text"), m_player.FindAll("Progress").OfType<Slider>().Single().Value));
        Assert.Equal(isMet, m_player.CanTap("GetRewardBtn"));
    }

    [Fact]
    public void TheFinishedButtonIsGreyButAnswersAndItsCellCanBeUsedAgain()
    {
        // With the claimed index on the last step nothing is left to claim, so the cell reads as
        // finished.
        Show((2, 500, TDAchievementConfigTable.Require(2).taskRequirementList.Count - 1));
        var button = m_player.FindAll("GetRewardBtn").Single();
        m_player.Tap(button);
        Assert.Equal((true, "已完成", "你已经完成了该项成就"), (button.Gray, m_player.TextOf("Progress/Text"), m_player.Toasts.Single()));

        m_player.Tap("AchievementPanel/Sheet/CloseBtn").Wire.Drop(Endpoints.ClaimAchievement);
        Show((2, 500, 0));
        // This is the widget found before the reopening, so the request proves that the finished
        // cell was reused and works again.
        m_player.Tap(button).Settle();

        Assert.False(button.Gray);
        Assert.Single(m_player.Wire.To(Endpoints.ClaimAchievement));
    }

    private void Show(params (int ID, int Count, int Claimed)[] entries)
    {
        m_player.Mirror.GetAchievementDataDic().Clear();
        m_player.Wire.Answer(Endpoints.GetAchievements, new S2C_GetAchievementData
        {
            value = entries.ToDictionary(entry => entry.ID.AsKey(), entry =>
                new AchievementItemData { count = entry.Count, recv_index = entry.Claimed }),
        });
        m_player.Do(client => client.GetAchievementData());
        m_player.Tap("AchievementBtn").Settle();
    }
}
