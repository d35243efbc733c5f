namespace Holtane.Server.Rules;

/// <summary>Plain items: what is held, paid and given.</summary>
internal sealed class BagRules(Player player) : PlayerRules(player)
{
    public const int Coin = (int)EItemName.Coin;
    public const int Gold = (int)EItemName.Gold;

    public int Count(int item) => State.Items.GetValueOrDefault(item);

    public Dictionary<string, int> All() => Totals(State.Items.Keys);

    /// <summary>The totals of some items, as replies carry them. Energy and experience have fields of their own.</summary>
    public Dictionary<string, int> Totals(IEnumerable<int> items) => items
        .Where(item => (EItemName)item is not (EItemName.Strength or EItemName.Exp))
        .Distinct()
        .ToDictionary(item => item.AsKey(), Count);

    /// <returns>The new total.</returns>
    public int Give(int item, long amount)
    {
        if (item == (int)EItemName.Strength)
            Player.Energy.Add(Capped(amount));
        else if (item == (int)EItemName.Exp)
            Player.Account.AddExp(Capped(amount));
        else
            Set(item, Count(item) + amount);
        return Count(item);
    }

    /// <returns>The new totals of the items that grew.</returns>
    public Dictionary<string, int> Give(IEnumerable<RewardItemData> rewards)
    {
        var gains = rewards.Where(reward => reward.itemCount > 0).ToList();
        gains.ForEach(gain => Give(gain.itemID, gain.itemCount));
        return Totals(gains.Select(gain => gain.itemID));
    }

    public Dictionary<string, int> Give(IEnumerable<KeyValuePair<int, int>> counts) =>
        Give(counts.Select(entry => new RewardItemData(entry.Key, entry.Value)));

    /// <returns>What is left.</returns>
    public int Pay(int item, int price)
    {
        if (Count(item) < price)
            throw new Refusal(EReplyCode.ItemShort, item);
        Set(item, Count(item) - price);
        return Count(item);
    }

    public void Set(int item, long total)
    {
        if (total > 0)
            State.Items[item] = Capped(total);
        else
            State.Items.Remove(item);
    }

    /// <summary>The tutorial asks once for each gift of a step, and each request hands out the next.</summary>
    public S2C_GuildeAddItemValue ClaimGuideGift(int step)
    {
        var gifts = RewardItemData.ParseList(Refusal.UnlessListed(Tables.GuideSteps, step).addItem);
        var given = State.GuideGifts.GetValueOrDefault(step);
        Refusal.Unless(given < gifts.Count, EReplyCode.AlreadyClaimed);
        State.GuideGifts[step] = given + 1;
        var gift = gifts[given];
        return new S2C_GuildeAddItemValue { guide_id = step, item_id = gift.itemID, item_count = Give(gift.itemID, gift.itemCount) };
    }
}
