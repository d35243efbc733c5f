/*
 * Plays through the talent tree and its upgrade bubble: tap a node, tap UpgradBtn, wait for
 * GiftUpgradPanel to close, then read the purse, badges, masks and glow. Unlocking follows the
 * order of the tree, so tests that need a later talent either unlock the earlier ones by tapping
 * or mark them in the Mirror. A refused unlock leaves the bubble open, and such a test must
 * dismiss it before tapping another node.
 */
namespace Holtane.Game.Tests.Screens;

public sealed class TalentTests : MarketTest
{
    [Fact]
    public void UnlockingPaysGlowsAndPassesTheBadgeOn()
    {
        // The talent costs 100, so 1100 shows as 1.10K before and 1.00K after, with enough left
        // for the badge to move on to talent 2.
        Player.SetCount(EItemName.Coin, 1100);
        GoTo("Gift");
        Assert.Equal((true, false, "1.10K"), (HasBadge("1/MainGift"), HasBadge("2/MainGift"), TextOf("Coin/Held")));

        Player.Tap("1/MainGift").Settle();
        Assert.Equal(("队长攻击+10", "100"), (TextOf("Bubble/Attr"), TextOf("Bubble/Price/Cost")));
        Player.Tap("UpgradBtn").WaitUntilClosed<GiftUpgradPanel>().Wait(0.1f);
        Assert.Equal(("<color=green>队长攻击+10</color>", "1.00K"), (Player.Toasts[^1], TextOf("Coin/Held")));
        Assert.Equal((false, true), (Shows("1/MainGift/Mask"), Shows("2/MainGift/Mask")));
        Assert.Equal((false, true), (HasBadge("1/MainGift"), HasBadge("2/MainGift")));
        Assert.True(Glows("1/MainGift"));

        Player.Tap("1/MainGift").Settle();
        Assert.Equal((true, false), (Shows("AlreadyUpgrad"), Shows("UpgradBtn")));
    }

    [Fact]
    public void ASideTalentOpensOnceTheTalentThatItsLineStartsFromIsUnlocked()
    {
        Player.Give(EItemName.Coin, 1000).Give(EItemName.TianFuDan, 2);
        GoTo("Gift");
        // Row 2 draws the line but has no side talent itself; the line leads to the side node in
        // row 3.
        Assert.Equal((true, false, false), (Shows("2/LineL"), Shows("2/LineR"), Shows("2/SideGift")));
        Assert.Equal(new Vector2(-315, -199), Player.FindAll("3/SideGift").Single().Position);

        // Main talent 3 is deliberately left out: unlocking 1 and 2 is enough for the side node in
        // row 3, whose id is 101. It uses up both TianFuDan.
        foreach (string node in new[] { "1/MainGift", "2/MainGift", "3/SideGift" })
            Player.Tap(node).Tap("UpgradBtn").WaitUntilClosed<GiftUpgradPanel>().Wait(0.1f);
        Assert.True(Player.Mirror.IsGiftUnlock(101));
        Assert.Equal(("0", true), (TextOf("TianFuDan/Held"), Glows("3/SideGift")));
    }

    [Fact]
    public void ARefusalLeavesTheBubbleOpenAndALowLevelSendsNothing()
    {
        Player.SetCount(EItemName.Coin, 0);
        GoTo("Gift");
        Assert.Equal("账号3级解锁", TextOf("4/UnlockLine/Row/Level"));
        Player.Tap("4/MainGift").Tap("UpgradBtn").Settle();
        Assert.Equal("等级不足,需要3级解锁", Player.Toasts[^1]);
        // The level is checked before anything is sent, so this refusal must leave no request on
        // the Wire.
        Assert.Empty(Player.Wire.To(Endpoints.UnlockTalent));

        DismissBubble();
        Player.Tap("1/MainGift").Tap("UpgradBtn").Settle();
        Assert.Equal("铜钱不足", Player.Toasts[^1]);
        // UpgradBtn is tapped without tapping the node again, which works only if the bubble
        // survived the refusal.
        Player.Give(EItemName.Coin, 100).Tap("UpgradBtn").WaitUntilClosed<GiftUpgradPanel>();
    }

    [Fact]
    public void ALateReplyIsNotTakenForTheTalentThatTheBubbleShowsByThen()
    {
        Player.Give(EItemName.Coin, 1000);
        GoTo("Gift").Tap("1/MainGift").Settle();
        var release = Player.Wire.Hold(Endpoints.UnlockTalent);
        // The second tap falls while the first request is pending and must not send another.
        Player.Tap("UpgradBtn").Tap("UpgradBtn");
        // The bubble for talent 1 is closed and one for talent 2 opened before the reply for
        // talent 1 is released. That reply must neither raise a toast nor close the new bubble.
        Player.Run(() => Player.Form<GiftUpgradPanel>()!.CloseSelf());
        Player.Open<GiftUpgradPanel>(Path.UIForm_GiftUpgradPanel,
            new GiftUpgradData(Player.FindAll("2/MainGift").Single().Get<GiftItem>()!));
        release();
        Player.Settle();
        Assert.Single(Player.Wire.To(Endpoints.UnlockTalent));
        Assert.Empty(Player.Toasts);

        Player.Tap("UpgradBtn").WaitUntilClosed<GiftUpgradPanel>();
        Assert.True(Player.Mirror.IsGiftUnlock(2));
    }

    [Fact]
    public void HoweverFarTheTreeIsUnlockedItOpensOnTheNextTalentWhoseBubbleFitsTheScreen()
    {
        var rows = GiftSingleRowData.FromTable();
        // A row holds one talent, or two when item2ID is positive, so the sum proves that no table
        // entry is lost in the grouping.
        Assert.Equal(TDGiftUpgradeConfigTable.count, rows.Sum(row => row.item2ID > 0 ? 2 : 1));
        foreach (var row in rows)
        {
            GoTo("Gift");
            Widget[] nodes = [.. Player.FindAll($"{row.item1ID}/MainGift"), .. Player.FindAll($"{row.item1ID}/SideGift")];
            foreach (var node in nodes)
            {
                // Nothing scrolls here, so the tap relies on the page having opened with this row
                // in reach.
                Player.Tap(node).Wait(0.3f);
                var bubble = Player.FindAll("Bubble").Single();
                // Clipping the bubble to the screen changes nothing only if it already lies wholly
                // inside.
                Assert.Equal(bubble.WorldRect, bubble.WorldRect.Intersect(new Rect(Vector2.Zero, Screen.Size)));
                Assert.False(bubble.Overlaps(node));
                DismissBubble();
            }
            // The trunk leads on to the next row, so the last row has none.
            Assert.Equal(row != rows[^1], Shows($"{row.item1ID}/Trunk"));
            // Marks the row unlocked without paying. Leaving for Fight makes the next round open
            // the page afresh and choose its position again.
            Player.Mirror.AddUnlockGiftData(row.item1ID);
            GoTo("Fight");
        }
    }

    /// <summary>
    /// Taps near the screen corner, away from the bubble, and waits for the panel to be gone so
    /// that the next tap cannot land on it.
    /// </summary>
    private void DismissBubble()
    {
        Player.Settle().TapAt(new Vector2(5, 5));
        Player.WaitUntilClosed<GiftUpgradPanel>();
    }

    /// <summary>
    /// An effect node may exist without emitting, so a glow counts only when some particle system
    /// below the node has live particles.
    /// </summary>
    private bool Glows(string node) => Player.FindAll(node).Single().All<Particles>().Any(effect => effect.Count > 0);
}
