/*
 * Drives the shop page as a player would and compares three views of it: the cells on screen, the
 * offers stored in the player's Mirror and the requests counted on the Wire. Each test seeds the
 * purse or the offers, opens the page through GoTo, taps, and then closes the reward popup or
 * settles before it asserts. To test overlapping events, a reply is held, something else is done
 * while it is pending, and then the returned release delegate is called. Both shelves name their
 * cells by goods id, so the paths and ShownOffers depend on those names.
 */
namespace Holtane.Game.Tests.Screens;

public sealed class ShopTests : MarketTest
{
    private const string Offers = "LimitTimeShop/Cells", Packs = "BuyCoinShop/Cells";

    /// <summary>
    /// Surplus cells remain as inactive children, so only active ones count as shown. The cell name
    /// is parsed back into the goods id, and Single fails if more than one shelf is found.
    /// </summary>
    private IEnumerable<int> ShownOffers =>
        Player.FindAll(Offers).Single().Children.Where(cell => cell.Active).Select(cell => Cell.ToInt(cell.Name));

    /// <summary>
    /// ConvertAll builds a new list on each read, so a value stored before a refresh stays a
    /// snapshot of the old offers.
    /// </summary>
    private List<int> SavedOffers => Player.Mirror.GetLimitTimesShopData().dataList.ConvertAll(offer => offer.goods_id);

    /// <summary>
    /// A running total, so tests subtract an earlier reading from it.
    /// </summary>
    private int Fetches => Player.Wire.To(Endpoints.GetShop).Count;

    [Fact]
    public void AnOfferIsBoughtOnceEvenWhenTappedTwice()
    {
        var goods = TDShopLimitedTable.Require(SavedOffers[0]);
        // With cost + 7 in the purse, exactly one payment leaves the 7 asserted below.
        Player.SetCount(goods.costId, goods.cost + 7);
        GoTo("Shop");
        Assert.Equal($"X{goods.cost}", TextOf($"{Offers}/{goods.iD}/ShopItem/BuyBtn/Prices/Price/Text"));

        // Holding the reply keeps the first purchase pending while the second tap arrives; only
        // one Buy request may result.
        var release = Player.Wire.Hold(Endpoints.Buy);
        Player.Tap(BuyBtn(Offers, goods.iD)).Tap(BuyBtn(Offers, goods.iD));
        release();
        CloseRewards();
        Assert.Single(Player.Wire.To(Endpoints.Buy));
        Assert.Equal("7", TextOf($"{(EItemName)goods.costId}/Held"));
        Assert.Equal((true, false), (Shows($"{Offers}/{goods.iD}/ShopItem/SoldOut"), Player.CanTap(BuyBtn(Offers, goods.iD))));
    }

    [Fact]
    public void TheFreePackPaysWhatItShowsUntilItAndItsBadgeRunOut()
    {
        // Starting from zero coins makes the amount held after one claim equal to the count
        // printed on the pack.
        Player.SetCount(EItemName.Coin, 0);
        GoTo("Shop").Drag(new Vector2(540, 400), new Vector2(540, 1500));
        Player.Wait(1);
        string shown = TextOf($"{Packs}/1/ShopItem/CommonItem/Count");
        Assert.Equal((true, false), (HasBadge($"{Packs}/1"), HasBadge($"{Packs}/2")));
        Assert.Contains("免费(2/2)", Player.Texts);

        Player.Tap(BuyBtn(Packs, 1));
        CloseRewards();
        Assert.Equal(shown, TextOf("Coin/Held"));
        Assert.Contains("免费(1/2)", Player.Texts);

        Player.Tap(BuyBtn(Packs, 1));
        CloseRewards();
        Assert.True(Shows($"{Packs}/1/ShopItem/SoldOut"));
        // The second claim uses up the pack, and its badge must vanish from the shop toggle as
        // well as from the cell.
        Assert.Equal((false, false), (HasBadge($"{Packs}/1"), HasBadge("ShopToggle")));
    }

    [Fact]
    public void RefreshingCostsGoldAndAShorterListHidesTheSurplusCells()
    {
        // Exactly the price of one refresh: 10 gold becomes 0, and the remaining count goes from
        // 10 to 9.
        Player.SetCount(EItemName.Gold, 10);
        var before = SavedOffers;
        GoTo("Shop").Tap("RefreshBtn").Settle();
        Assert.NotEqual(before, ShownOffers);
        Assert.Equal(SavedOffers, ShownOffers);
        Assert.Equal(("今日剩余次数（9/10）", "0"), (TextOf("RefreshRemain"), TextOf("Gold/Held")));

        // Three cases in one reply: 18 can be bought, 9999 gets no cell, and 2 leaves buy_times at
        // its default of 0 and so shows as sold out. The remaining count of -1 must be displayed
        // as 0.
        Daily_shopItem[] offers =
            [new() { goods_id = 18, buy_times = 1 }, new() { goods_id = 9999, buy_times = 1 }, new() { goods_id = 2 }];
        Player.Wire.Answer(Endpoints.RefreshShop, new() { value = new() { daily_shop = [.. offers], rest_refresh_count = -1 } });
        Player.Tap("RefreshBtn").Settle();
        Assert.Equal([18, 2], ShownOffers);
        Assert.Equal(("今日剩余次数（0/10）", true), (TextOf("RefreshRemain"), Shows($"{Offers}/2/ShopItem/SoldOut")));
    }

    [Fact]
    public void TheCountdownRestsAtZeroUntilTheNewDaysOffersAreDrawn()
    {
        // Both values are read before time passes, since the new day replaces the offers and adds
        // a fetch.
        var (yesterdays, fetches) = (SavedOffers, Fetches);
        GoTo("Shop").PassTime(hours: 14, minutes: 58);
        Assert.StartsWith("00:01:5", TextOf("CountDown"));
        Assert.Equal(fetches, Fetches);

        // With this reply held, the day can end while the new offers are still missing, which is
        // when the countdown must rest at zero.
        var release = Player.Wire.Hold(Endpoints.GetShop);
        // About 1:55 is left, so three minutes overshoot the day's end by roughly 1:05. With the
        // 12 seconds waited below, the next 24-hour countdown reads 23:58 and some seconds.
        Player.Clock.Advance(TimeSpan.FromMinutes(3));
        Player.Wait(12);
        Assert.Equal("00:00:00", TextOf("CountDown"));

        release();
        Player.Settle();
        Assert.NotEqual(yesterdays, ShownOffers);
        Assert.Equal(SavedOffers, ShownOffers);
        Assert.StartsWith("23:58:", TextOf("CountDown"));
    }

    /// <summary>
    /// One refusal costs a second fetch, which brings six offers. Endless refusals stop at
    /// ShopPanel.MaxFetches and leave the shelf empty.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 6)]
    [InlineData(Wiretap.Always, ShopPanel.MaxFetches, 0)]
    public void AShopThatIsOutOfDateIsAskedForAgainButNotForEver(int refusals, int expectedFetches, int expectedOffers)
    {
        Player.Wire.Drop(Endpoints.GetShop);
        // Counted after the day has passed, so the difference below holds only the requests made
        // by opening the shop.
        int fetches = Player.PassTime(days: 1).Wire.To(Endpoints.GetShop).Count;
        Player.Wire.Refuse(Endpoints.GetShop, EReplyCode.StaleShop, times: refusals);
        GoTo("Shop").Wait(2);
        Assert.Equal((expectedFetches, expectedOffers), (Fetches - fetches, ShownOffers.Count()));
    }

    [Fact]
    public void BuyingAnOfferThatTheServerNoLongerHasFetchesTheRealOnes()
    {
        var real = SavedOffers;
        // Takes an offer that exists in the table but not among the real ones. It is put into the
        // Mirror alone, so the page shows something the server cannot sell.
        int stale = TDShopLimitedTable.dataList.First(goods => !real.Contains(goods.iD)).iD;
        Player.Mirror.GetLimitTimesShopData().dataList = [new() { goods_id = stale, buy_times = 1 }];
        GoTo("Shop").Tap(BuyBtn(Offers, stale)).Settle();
        Assert.Equal(real, ShownOffers);
    }

    [Fact]
    public void AShopLeftDuringAPurchaseReopensUsableAndWithoutDoubledCells()
    {
        Player.Give(EItemName.Coin, 100_000).Give(EItemName.Gold, 1000);
        var release = Player.Wire.Hold(Endpoints.Buy);
        // The page is left while the purchase is pending, so the reply arrives with the panel
        // already closed.
        GoTo("Shop").Tap(BuyBtn(Offers, SavedOffers[0])).Tap("FightToggle").WaitUntilClosed<ShopPanel>();
        release();
        CloseRewards();

        GoTo("Shop").Tap(BuyBtn(Offers, SavedOffers[1]));
        CloseRewards();
        Assert.Equal(SavedOffers, ShownOffers);
        // Reopening must reuse or replace the pack cells: a second set would double this count.
        // The two sold-out marks below belong to the two purchases.
        Assert.Equal(TDShopBuyCoinTable.count, Player.FindAll(Packs).Single().Children.Count);
        Assert.Equal(2, Player.FindAll("SoldOut").Count());
    }

    [Fact]
    public void DuringItsLessonTheShopOpensOnTheFreeCoins()
    {
        const string Lesson = "13001\t0\t13\t1\t\t1\t2\t\t\t\t\t\t0\t0\t\n";
        // Establishes the contrast: on an ordinary opening the free pack cannot be tapped without
        // scrolling.
        Assert.False(GoTo("Shop").CanTap(BuyBtn(Packs, 1)));
        GoTo("Fight").Mirror.GetGuideData().alreadyGuideIDList.Clear();
        // Keeps the first three lines of the config and puts the single lesson row after them, so
        // no other guide can start.
        TDGuideConfigTable.Reload(Edited("GuideConfig", text => string.Join('\n', [.. text.Split('\n').Take(3), Lesson])));

        Player.Run(() => App.guideMgr.StartGuide(13001));
        Assert.True(App.guideMgr.IsGuiding(13));
        Player.Run(() => App.Event.FireNow(this, OnChangeMainPanelArgs.Create(EMainPanelToggleName.shop)));
        Player.WaitFor<ShopPanel>();
        var scroll = Player.FindAll("ShopPanel/Scroll").OfType<ScrollView>().Single();
        // Without this check the next line could pass as 0 equal to 0 on a page that has nothing
        // to scroll.
        Assert.True(scroll.MaxOffset > 0);
        Assert.Equal(scroll.MaxOffset, scroll.Offset);
    }

    private static string BuyBtn(string shelf, int goodsID) => $"{shelf}/{goodsID}/ShopItem/BuyBtn";
}
