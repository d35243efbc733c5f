/*
 * Checks what the server pays out and what it refuses to pay twice, through requests sent by the
 * signed-in player of the base class. A test usually unlocks the levels and sets the needed
 * currency first, then compares replies with amounts worked out from the same tables and settings
 * that the server uses. Refusals are checked by their code, and days pass only when the test moves
 * the clock. Tests that need other settings or tables restart the server before they ask for
 * anything.
 */
using static Holtane.Data.Wire.EShopType;

namespace Holtane.Server.Tests;

/// <summary>Shops, mail, exchange codes, achievements and the tutorial's gifts.</summary>
public class RewardTests : ServerTest
{
    [Fact]
    public async Task EachDailyOfferSellsOnceAndGoesStaleAtMidnight()
    {
        await Restart(Shipped with { Cheats = true, Shop = Shipped.Shop with { Offers = 1000 } });
        await UnlockAll();
        // Coins and gold are set to the same amount, so the expected rest after a purchase is the
        // same whichever of the two the offer costs.
        await Hold(Coin, 1_000_000);
        await Hold(Gold, 1_000_000);
        var offers = (await Me.Do(GetShop)).value.daily_shop;
        Assert.All(offers, offer => Assert.Equal(1, offer.buy_times));
        // Offers with rewardType 1 pay an item and the others a piece of equipment. Both groups
        // must have a row, as First() throws on an empty one; the raised number of offers makes
        // room for that.
        var goods = offers.Select(offer => Tables.LimitedShop.Require(offer.goods_id)).ToLookup(row => row.rewardType == 1);
        var (item, gear) = (goods[true].First(), goods[false].First());

        var first = (await Me.Do(Buy, item.iD, LimitTimeShop)).value;
        var second = (await Me.Do(Buy, gear.iD, LimitTimeShop)).value;

        Assert.Equal((1_000_000 - item.cost, item.count, 0), (first.rest_cost_count, first.rest_add_item, first.buy_times));
        Assert.Equal([(gear.itemId, 301)], second.add_equip.Values.Select(piece => (piece.tid.AsKey(), piece.qid)));
        await Refused(SoldOut, Buy, item.iD, LimitTimeShop);
        // The clock stands at noon, so one day on is past midnight and yesterday's goods are no
        // longer on sale.
        Clock.Move(days: 1);
        await Refused(StaleShop, Buy, goods[true].Last().iD, LimitTimeShop);
    }

    [Fact]
    public async Task TenPaidRefreshesReplaceTheOffers()
    {
        await UnlockAll();
        var shown = (await Me.Do(GetShop)).value.daily_shop;
        // A refresh that cannot be paid must leave the offers as they were, which the next line
        // compares.
        await Refused(ItemShort, RefreshShop);
        Assert.Equal(shown, (await Me.Do(GetShop)).value.daily_shop);
        await Hold(Gold, 100);

        // Each refresh costs 10 of the 100 gold: the first leaves 9 refreshes and 90 gold, the
        // tenth leaves 0 and 0.
        for (var left = 9; left >= 0; left--)
        {
            var refresh = (await Me.Do(RefreshShop)).value;
            Assert.Equal((left, left * 10), (refresh.rest_refresh_count, refresh.rest_cost_count));
        }

        await Refused(LimitReached, RefreshShop);
        // A refresh may bring back goods shown earlier, so the test picks an offer that is in the
        // first list and not in the present one.
        var gone = shown.Except((await Me.Do(GetShop)).value.daily_shop).First();
        await Refused(StaleShop, Buy, gone.goods_id, LimitTimeShop);
    }

    [Fact]
    public async Task CoinPacksGrowWithTheLevelAndHaveADailyLimit()
    {
        var pack = Tables.CoinShop.dataList.First(pack => pack.price > 0);
        await UnlockAll();
        // This is exactly the price of a full day's limit, so the gold must end at zero.
        await Hold(Gold, pack.price * pack.countLimit);

        for (var left = pack.countLimit - 1; left >= 0; left--)
            Assert.Equal(left, (await Me.Do(Buy, pack.iD, BuyCoinShop)).value.buy_times);

        await Refused(SoldOut, Buy, pack.iD, BuyCoinShop);
        // offlineCoin is the patrol income of one minute, so a pack is worth coinAmount times 60
        // minutes of it, at the level that UnlockAll set.
        Assert.Equal((pack.countLimit * pack.coinAmount * 60 * Last.offlineCoin, 0), (await Held(Coin), await Held(Gold)));
        Clock.Move(days: 1);
        Assert.Equal(pack.countLimit, (await Me.Do(GetShop)).value.coin_shop[pack.iD.AsKey()]);
    }

    [Fact]
    public async Task MailComesTenAPageIsClaimedOnceAndExpires()
    {
        var mail = new WelcomeMail("title", "text", new Dictionary<int, int> { [Coin] = 7, [(int)EItemName.Strength] = 5 });
        await Restart(Shipped with { WelcomeMail = [.. Enumerable.Repeat(mail, 12)] });
        await Me.SignIn("reader");

        // Twelve letters fill a page of ten and leave two for the second page; count gives the
        // total, not the size of the page.
        var pages = (First: (await Me.Do(GetMail, 1)).value, Second: (await Me.Do(GetMail, 2)).value);
        var ids = pages.Second.mail.Select(letter => letter.mailid).ToList();
        var claim = (await Me.Do(ClaimMail, ids)).value;

        Assert.Equal((10, "12", "1,9001,7;1,3001,5"), (pages.First.mail.Count, pages.First.count, pages.First.mail[0].assessory));
        // Two letters of 7 coins make 14. Their strength, 2 times 5, is not listed here but raises
        // the energy from 60 to 70, past the limit of natural recovery.
        Assert.Equal(new() { ["9001"] = 14 }, claim.add_item);
        Assert.Equal((70, string.Join(';', ids)), (claim.strength.count, claim.mailids));
        // One letter is still unclaimed and the other is already claimed. The whole request must
        // fail, and the unclaimed letter must stay, as the count of 10 below shows.
        await Refused(StaleMail, ClaimMail, (List<string>)[pages.First.mail[0].mailid, ids[0]]);
        // A letter lasts 90 days to the second: one second earlier all ten are still counted, and
        // at the full 90 days they are gone.
        Clock.Move(days: 90, seconds: -1);
        Assert.Equal(10, (await Me.Do(CountMail)).value.count);
        Clock.Move(seconds: 1);
        await Refused(StaleMail, ClaimMail, pages.First.mail[0].mailid);
    }

    [Fact]
    public async Task AnExchangeCodePaysEachAccountOnce()
    {
        var (code, items) = Shipped.ExchangeCodes[0];
        await Refused(UnknownExchangeCode, UseExchangeCode, "-1", "NOSUCHCODE");

        await Pays(Rewards(items), async () => (await Me.Do(UseExchangeCode, "-1", code)).value);

        // Lower case and an added hyphen still name the same code, so a different spelling does
        // not pay a second time.
        await Refused(ExchangeCodeUsed, UseExchangeCode, "-1", code.ToLowerInvariant() + "-");
        await (await Join("other")).Do(UseExchangeCode, "-1", code);
    }

    // Such settings would hand every player an account that the next request finds damaged.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task SettingsThatGiveAnItemWithoutItsRowDoNotStart(bool mail)
    {
        // The coins have a row in the item table and 99999 has none; one bad entry among good ones
        // is enough to stop the start.
        var gift = new Dictionary<int, int> { [Coin] = 7, [99999] = 1 };
        var settings = mail
            ? Shipped with { WelcomeMail = [.. Shipped.WelcomeMail, new WelcomeMail("title", "text", gift)] }
            : Shipped with { ExchangeCodes = [.. Shipped.ExchangeCodes, new ExchangeCode("GIFT", gift)] };

        var failure = await Assert.ThrowsAsync<ServerStartException>(() => Restart(settings));

        Assert.Contains("settings.json", failure.Message);
        Assert.Contains(mail ? "welcome mail \"title\"" : "exchange code GIFT", failure.Message);
        Assert.Contains("item 99999", failure.Message);
    }

    [Fact]
    public async Task AchievementStagesAreClaimedInOrderOnceEarned()
    {
        // A recv_index of -1 means that no stage has been claimed; after a claim it is the index
        // of that stage, counted from zero.
        var row = Tables.Achievements.dataList.First(row => row.aTaskType == (int)AchievementType.UpgradEquipmentQuality);
        Assert.All((await Me.Do(GetAchievements)).value.Values, progress => Assert.Equal(-1, progress.recv_index));

        foreach (var (stage, quality) in row.taskRequirementList.Select(Cell.ParseInt).Index())
        {
            // On later rounds this also shows that the piece which earned the last stage does not
            // earn the next one.
            await Refused(NotEarned, ClaimAchievement, row.iD);
            Assert.Equal(quality, Pushed(await Me.Do(CheatAddEquipment, 10101, quality, 1), AchievementType.UpgradEquipmentQuality));
            // The claim names one item and its new total, not the amount gained, so it is put into
            // the form of totals that Pays compares.
            await Pays([row.rewardItemList[stage]], async () =>
            {
                var claim = (await Me.Do(ClaimAchievement, row.iD)).value;
                Assert.Equal(stage, claim.recv_index);
                return new() { [claim.add_item_id.AsKey()] = claim.item_count };
            });
        }

        await Refused(AlreadyClaimed, ClaimAchievement, row.iD);
    }

    [Fact]
    public async Task ATutorialStepGivesEachOfItsGiftsOnce()
    {
        // The row has the id 77 and two gifts, split by a semicolon, each an item and its count.
        // The ten tabs add the empty columns at the end of the row.
        using var content = ContentWithRows("GuideConfig", "77\t0\t7\t2\t9001,100;2001,3" + string.Concat(Enumerable.Repeat("\t", 10)));
        await Restart(Shipped, content.Path);

        // The parts of a tuple are evaluated from left to right, so the first claim is answered
        // before the second is sent.
        var gifts = (First: (await Me.Do(ClaimGuideGift, 77)).value, Second: (await Me.Do(ClaimGuideGift, 77)).value);

        Assert.Equal((9001, 100, 2001, 3), (gifts.First.item_id, gifts.First.item_count, gifts.Second.item_id, gifts.Second.item_count));
        await Refused(AlreadyClaimed, ClaimGuideGift, 77);
    }
}
