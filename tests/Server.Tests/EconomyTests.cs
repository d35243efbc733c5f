/*
 * Plays six hundred random trades against a server and checks after each one that the player has
 * grown no richer. The test stocks coins, gold and weapons, then takes a merge, a reset and a
 * purchase in turn, comparing the Fortune before and after. Worth puts pieces of different quality
 * on one scale, so that merging and resetting can be held against each other.
 */
namespace Holtane.Server.Tests;

public class EconomyTests : ServerTest
{
    private const int Sword = 10101, Staff = 10102, WeaponMaterial = 10199;
    private const int Steps = 600;

    /// <summary>
    /// The fixed seed repeats the shuffles and pack choices of this side from run to run.
    /// </summary>
    private readonly Random m_random = new(3);

    [Fact]
    public async Task NoRoundOfBuyingMergingAndResettingMakesAProfit()
    {
        await UnlockAll();
        await Hold(Coin, 100_000);
        await Hold(Gold, 5_000);
        foreach (var id in (int[])[Sword, Staff, WeaponMaterial])
        {
            foreach (var quality in (int[])[301, 401, 501])
                await Pieces(id, quality, 8);
        }

        Func<Task<bool>>[] moves = [MergeAny, ResetAny, BuyAny];
        var made = new int[moves.Length];

        var before = await Fortune();
        for (var step = 0; step < Steps; step++)
        {
            // Each kind of move gets 200 tries. A refusal counts 0, and the check at the end keeps
            // a run of mere refusals from passing.
            made[step % moves.Length] += await moves[step % moves.Length]() ? 1 : 0;
            var after = await Fortune();

            // Gold may become coins, either may become goods, and nothing ever goes the other way.
            Assert.True(after.CompareTo(before) <= 0, $"Step {step} turned {before} into {after}.");
            before = after;
        }

        Assert.All(made, count => Assert.True(count >= 10, $"Too few moves of a kind were accepted: {string.Join(", ", made)}."));
    }

    /// <summary>How many of the plainest pieces go into one of this quality.</summary>
    private static long Worth(int quality) =>
        Tables.EquipmentQualities.dataList.FirstOrDefault(row => row.nextQID == quality) is { } below
            ? Worth(below.qID) + below.costAmount * Worth(below.costQID)
            : 1;

    /// <summary>
    /// Tuples compare from the left, so the order of the fields is the rule: one gold spent
    /// outweighs whatever coins or goods it brought.
    /// </summary>
    private async Task<(int Gold, int Coins, long Goods)> Fortune()
    {
        var items = (await Me.Do(GetItems)).value;
        // Three pieces of 101 merge into a 201, which so weighs 3, and a 301 weighs 9. The item
        // sum includes gold and coins, but goods decide nothing unless both of those are
        // unchanged.
        var goods = (await Me.Do(GetEquipment)).value.Values.Sum(piece => Worth(piece.qid)) + items.Values.Sum();
        return (items[Gold.AsKey()], items[Coin.AsKey()], goods);
    }

    private async Task<(int Uid, TDEquipmentQualityConfig Quality)[]> ShuffledPieces()
    {
        var pieces = (await Me.Do(GetEquipment)).value
            .Select(piece => (Cell.ParseInt(piece.Key), Tables.EquipmentQualities.Require(piece.Value.qid)))
            .ToArray();
        m_random.Shuffle(pieces);
        return pieces;
    }

    private async Task<bool> MergeAny()
    {
        var pieces = await ShuffledPieces();
        var (target, rule) = pieces[0];
        // With too few fitting pieces the list falls short and the server's refusal becomes false.
        var fitting = pieces.Skip(1).Where(piece => piece.Quality.qID == rule.costQID);
        int[] fodder = [.. fitting.Take(rule.costAmount).Select(piece => piece.Uid)];
        return (await Me.Try(MergeEquipment, target, fodder)).Result == Success;
    }

    private async Task<bool> ResetAny() => (await Me.Try(ResetEquipment, (await ShuffledPieces())[0].Uid)).Result == Success;

    // The free coins are a daily present, not a trade.
    private async Task<bool> BuyAny()
    {
        var offers = (await Me.Do(GetShop)).value.daily_shop.Where(offer => offer.buy_times > 0).ToList();
        if (offers.Count > 0)
            return (await Me.Try(Buy, offers[0].goods_id, EShopType.LimitTimeShop)).Result == Success;
        // The answer is ignored, because a coin pack is tried either way; fresh offers wait for
        // the next call.
        await Me.Try(RefreshShop);
        var pack = m_random.GetItems([.. Tables.CoinShop.dataList.Where(pack => pack.price > 0)], 1)[0];
        return (await Me.Try(Buy, pack.iD, EShopType.BuyCoinShop)).Result == Success;
    }
}
