/*
 * Exercises the climbing tower: its floors, the heads of ranked players, the chests, the
 * closing-time question and the ways an entry can fail. Rivals' climbs, the player's own reports
 * and scripted replies set up the ranking, and OpenTower then shows it. Several tests open the
 * page twice, because heads start from where they stood at the last visit and because reopening
 * must not duplicate rows. The player is shared by the methods of one test instance only, and
 * Dispose ends it.
 */
namespace Holtane.Game.Tests.Screens;

public sealed class TowerTests : IDisposable
{
    private const string Head = "ClimbTowerTeamHeadItem", Chest = "ClimbTowerFloorRewardItem";
    private const string Fight = "Bar/FightBtn", Close = "Bar/CloseBtn";

    /// <summary>
    /// xUnit builds a new instance for each test case, so no climb, toast or request carries over
    /// to another.
    /// </summary>
    private readonly Player m_player = Player.SignedIn(passedLevels: 4);

    public void Dispose() => m_player.Dispose();

    [Fact]
    public void AClimbHasTodaysTwelveFloorsAndEndsBackOnTheTower()
    {
        Assert.Equal("开始挑战", OpenTower().TextOf($"{Fight}/Title"));

        m_player.Tap(Fight).WaitUntilIn<ProcedureFightGame>().WaitForTurn();

        var waves = m_player.Fight.allLevelDataList;
        Assert.Equal(m_player.Mirror.m_climbTowerData.levelCfgList, waves.Select(wave => wave.fileName));
        // Floor n is fought at level 2n, from 2 on the first floor to 24 on the twelfth.
        Assert.Equal([2, 4, 6, 8, 10, 12, 14, 16, 18, 20, 22, 24], waves.Select(wave => wave.level));
        Assert.IsType<ClimbTowerPanel>(m_player.ReturnToMainScreen().TopForm);
    }

    [Fact]
    public void HeadsClimbFromWhereTheyStoodAndNewcomersLeaveTheButton()
    {
        m_player.RivalClimbs("甲", floor: 2);
        // The first visit lets 甲 come to rest on floor 2 before the page closes. Both then reach
        // floor 6, 甲 in 50 seconds and 乙 in 90, which decides their order.
        OpenTower().Wait(2).Tap(Close).RivalClimbs("甲", floor: 6, seconds: 50).RivalClimbs("乙", floor: 6, seconds: 90);

        var heads = OpenTower().FindAll("Floor6").OfType<ClimbTowerFloorItem>().Single().headList;
        // Read before the heads have moved: the known one still stands at floor 2, and the
        // newcomer starts at the fight button.
        Assert.Equal([Y("Floor2"), Y(Fight)], heads.Select(head => MathF.Round(head.Node.WorldPosition.Y)));
        m_player.Wait(2);

        // Two heads 125 apart, centred on the floor: the faster one goes to -62.5 and is drawn on
        // top by its higher sibling index.
        Assert.Equal([new(-62.5f, 0), new Vector2(62.5f, 0)], heads.Select(head => head.Node.Position));
        Assert.True(heads[0].Node.SiblingIndex > heads[1].Node.SiblingIndex);
        Assert.Equal((2, 12), (m_player.FindAll(Head).Count(), m_player.FindAll(Chest).Count()));

        float Y(string path) => MathF.Round(m_player.FindAll(path).Single().WorldPosition.Y);
    }

    [Fact]
    public void TheOwnHeadCarriesRankAndTimeAndOpensNothing()
    {
        // 3725 seconds are 1 hour, 2 minutes and 5 seconds. The assertion leaves the last digit
        // open. The rival on floor 9 makes the player second.
        m_player.RivalClimbs("甲", floor: 9).ReportClimb(floor: 3, seconds: 3725);

        OpenTower().Wait(2).Tap($"Floor3/{Head}").Settle();

        // The tower must still be the top form, since tapping one's own head opens nothing.
        Assert.IsType<ClimbTowerPanel>(m_player.TopForm);
        Assert.Equal(("第2名", "再次挑战"), (m_player.TextOf("YouAreHere/Row/Rank"), m_player.TextOf($"{Fight}/Title")));
        Assert.StartsWith("3层用时：01:02:0", m_player.TextOf("YouAreHere/Row/Time"));
    }

    [Fact]
    public void ARivalsNameIsShownAsWrittenAndWhoeverLeftTheRankingLeavesTheTower()
    {
        const string Name = "<color=#FF0000>甲";
        m_player.RivalClimbs("乙", floor: 2);
        OpenTower().Tap(Close);
        // The reply omits 乙, who was shown before, and puts b on floor 13, above the twelve that
        // exist. Only a's head may remain.
        AnswerTower(new() { team_list = new() { ["a"] = new() { floor_index = 5, name = Name }, ["b"] = new() { floor_index = 13 } } });

        OpenTower().Wait(2).Tap(Assert.Single(m_player.FindAll(Head))).Settle();

        var name = m_player.FindAll("Bubble/Row/Name").OfType<Label>().Single();
        // The colour tag must come out as plain characters. The lines are joined because a long
        // name may be wrapped.
        Assert.Equal(Name, string.Concat(name.Lines));
    }

    [Fact]
    public void AChestPaysOnceWhenItsFloorIsReachedAndOnlyShowsItsRewardBefore()
    {
        m_player.ReportClimb(floor: 1);

        // Three taps for three states: a reached floor pays, a claimed one answers with a toast,
        // and an unreached one opens a bubble with its condition. Only the first may send a claim.
        OpenTower().Tap($"Floor1/{Chest}/OpenBtn").TakeRewards().Tap($"Floor1/{Chest}/FinishBtn").Tap($"Floor2/{Chest}/OpenBtn").Settle();

        Assert.Equal(TDTowerConfigTable.Require(101).rewardItemList[0].itemCount, m_player.Count(EItemName.Coin));
        Assert.Equal(["第1层今日奖励已领取"], m_player.Toasts);
        Assert.Equal("通过第2层可领取", m_player.TextOf("Bubble/Title"));
        Assert.Single(m_player.Wire.To(Endpoints.ClaimFloorReward));
    }

    /// <summary>
    /// Whole minutes to midnight, rounded down: just after 23:44:00 there are 15:59.8 left, which
    /// gives 15, and just after 23:59:58 it gives 0. Just after 23:43:59 more than 16 minutes
    /// remain, so nothing is asked.
    /// </summary>
    [Theory]
    [InlineData(43, 59, null)]
    [InlineData(44, 0, 15)]
    [InlineData(59, 58, 0)]
    public void TheLastMinutesOfTheServersDayAskFirst(int minute, int second, int? minutesLeft)
    {
        OpenTower().Wait(0.5f);
        var serverNow = m_player.Mirror.GetDateTimeNow().Date + new TimeSpan(23, minute, second);
        m_player.Wire.Answer(Endpoints.GetServerTime, new S2C_ServerTimeData { value = $"{GameUtils.ToUnixTimestamp(serverNow)}" });
        m_player.Do(client => client.GetServerTime());
        // Moves the clock until the Mirror's server time lies 200 ms past the chosen second, clear
        // of the boundary itself.
        m_player.Clock.Advance(serverNow.AddMilliseconds(200) - m_player.Mirror.GetDateTimeNow());

        m_player.Tap(Fight);
        if (minutesLeft is not null)
        {
            // Until the question is confirmed, no entry request may have been sent.
            Assert.Empty(m_player.Settle().Wire.To(Endpoints.EnterTower));
            Assert.Contains($"今日爬塔大赛还有{minutesLeft}分钟关闭，确定要继续挑战吗？", m_player.Texts);
            m_player.Tap("ConfirmBtn");
        }

        Assert.Single(m_player.Wire.To(Endpoints.EnterTower));
    }

    [Fact]
    public void ATowerWithoutFloorsSaysSoAndIsNotReturnedTo()
    {
        AnswerTower(new() { cfg = [] });

        // Tapped twice to show that the first refusal leaves the button working; each tap gives
        // its own toast.
        OpenTower().Tap(Fight).Settle().Tap(Fight).Settle();

        Assert.Equal(Enumerable.Repeat("今日的宝塔还没有开放，请稍后再试", 2), m_player.Toasts);
        Assert.False(m_player.Mirror.GetClimbTowerFightTag());
    }

    /// <summary>
    /// A null code stands for a request that gets no reply. Of the cases here, only BadRequest
    /// leaves the page open.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData(EReplyCode.TowerClosed, false)]
    [InlineData(EReplyCode.TowerOutdated, false)]
    [InlineData(EReplyCode.BadRequest, true)]
    public void ARefusedOrUnansweredEntryClosesThePage(EReplyCode? code, bool staysOpen)
    {
        if (code is { } refusal)
            m_player.Wire.Refuse(Endpoints.EnterTower, refusal);
        else
            m_player.Wire.Drop(Endpoints.EnterTower);

        Assert.Equal(staysOpen, OpenTower().Tap(Fight).Settle().Form<ClimbTowerPanel>() is not null);
    }

    [Fact]
    public void TheRulesListEachBandOnceHoweverOftenTheyAreOpened()
    {
        // Opened, closed and opened again, so rows added a second time would break both counts
        // below.
        OpenTower().Tap("RuleBtn").Tap("ClimbTowerRulePanel/Sheet/CloseBtn").Tap("RuleBtn").Settle();

        var bands = TDTowerRankRewardConfigTable.dataList;
        var ranks = m_player.FindAll("ClimbTowerRankItem/Rank").OfType<Label>().Select(label => label.Text).ToList();
        // A band of one rank reads 第3名 and a wider one 第4-10名; the colour changes between the
        // third and fourth rows.
        Assert.Equal((bands.Count, "<color=#EEE9CF>第3名</color>", "<color=#2B2B2B>第4-10名</color>"), (ranks.Count, ranks[2], ranks[3]));
        Assert.Equal(bands.Sum(band => band.rewardItemList.Count), m_player.FindAll("ClimbTowerRewardItem").Count());
    }

    /// <summary>
    /// Needs the main screen in front, so a page opened earlier must be closed first. Returns the
    /// player for chaining.
    /// </summary>
    private Player OpenTower() => m_player.Tap("ClimbTowerBtn").Settle();

    /// <summary>
    /// Must be called before OpenTower, since it scripts the reply that the page will read.
    /// </summary>
    private void AnswerTower(S2C_ClimbTowerValueData tower) =>
        m_player.Wire.Answer(Endpoints.GetTower, new S2C_GetClimbTowerData { value = tower });
}
