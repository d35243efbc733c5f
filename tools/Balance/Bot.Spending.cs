/*
 * Spends the bot's holdings on the shop, forge, equipment, runes, talents and slot levels, in that
 * order. DoChores calls Spend if the policy allows it. Each purchase goes through Do, which
 * settles and books it before the next condition is checked. Most loops have no counter: they end
 * because a request uses up the stock, material or money that their condition reads afresh.
 */
namespace Holtane.Balance;

// Turning what was earned into strength, as the badges prompt a player to: without saving up and without planning ahead.
internal sealed partial class Bot
{
    private const int ItemGoods = 1;
    private const int RunesPerReforge = 3;

    /// <summary>An offer is tempting while it costs no more than this share of the purse.</summary>
    private const float TemptingShare = 0.25f;

    /// <summary>
    /// The order lets one step feed the next: shop goods can supply the forge, and forged pieces
    /// can be worn before slots are levelled, which needs a worn piece.
    /// </summary>
    private void Spend()
    {
        if (Mirror.IsUnlock(EFeature.Shop))
            GoShopping();
        if (Mirror.IsUnlock(EFeature.Forge))
            Forge(EDrawCard.Normal, EDrawCard.QiangHua);
        if (Mirror.IsUnlock(EFeature.Equipment))
            TendEquipment();
        if (Mirror.IsRuneOpen())
            TendRunes();
        // The table is searched from the top after each talent, so one whose prerequisite was just
        // learned can follow in the same round.
        while (TDGiftUpgradeConfigTable.dataList.FirstOrDefault(CanLearn) is { } talent)
            Do("talents", client => client.UnlockGift(talent.iD, EGiftLine.MainLine, default));
        // Raising the lowest slot first keeps the slots level: from 3, 5 and 4, the slot at 3 goes
        // first. MinBy gives null when no slot qualifies, which ends the loop.
        while (Mirror.GetAllEquipmentPositionData().Where(CanUpgrade).MinBy(slot => slot.level) is { } lowest)
            Do("slot levels", client => client.UpgradEquipmentPosition(lowest, Mirror.WornIn(lowest.equipmentType)!));
    }

    private void GoShopping()
    {
        foreach (var pack in TDShopBuyCoinTable.dataList.Where(pack => pack.price == 0))
        {
            while (Mirror.GetBuyCoinShopDataDic()[pack.iD.AsKey()] > 0)
                Do("shop", client => client.BuyShopItem_LimitTimeShop(pack.iD, EShopType.BuyCoinShop));
        }
        foreach (var offer in Mirror.GetLimitTimesShopData().dataList.Where(offer => offer.buy_times > 0))
        {
            var goods = TDShopLimitedTable.Require(offer.goods_id);
            // The purse is read anew for each offer, so every purchase lowers the limit: 400
            // allows a cost of 100, and the 300 left allows 75. An offer is bought once per visit,
            // however many are left.
            if (goods.rewardType == ItemGoods && goods.cost <= Mirror.GetItemCount(goods.costId) * TemptingShare)
                Do("shop", client => client.BuyShopItem_LimitTimeShop(goods.iD, EShopType.LimitTimeShop));
        }
    }

    private void Forge(params EDrawCard[] forges)
    {
        foreach (var forge in forges.Select(id => TDForgeConfigTable.Require((int)id)))
        {
            while (Mirror.GetItemCount(forge.material) >= forge.tenTimesCost)
                Do("forge", client => client.DrawCard(forge.iD, 1), NetworkUtils.ForgingSeconds);
            // Single draws are made only where ten at once bring no discount. With a single cost
            // of 10 and a tenfold cost of 100 the remainder is used up; with 90 it is kept towards
            // the next ten.
            while (forge.tenTimesCost == 10 * forge.onceCost && Mirror.GetItemCount(forge.material) >= forge.onceCost)
                Do("forge", client => client.DrawCard(forge.iD, 0), NetworkUtils.ForgingSeconds);
        }
    }

    private void TendEquipment()
    {
        // A merge can yield a better piece, so the best is put on again after each one, until no
        // merge is possible.
        do
            WearTheBest();
        while (MergeOnce());
    }

    private void WearTheBest()
    {
        foreach (var slot in Mirror.GetAllEquipmentPositionData())
        {
            // The worn piece sorts first among equals, so a swap happens only for a higher
            // quality.
            var best = Wearable.FirstOrDefault(piece => piece.equipmentType == slot.equipmentType);
            if (best is not null && best.uid != slot.equipmentUID)
                Do("merging", client => client.WearEquipment(best));
        }
    }

    /// <summary>The best first, and of equals the one that is worn.</summary>
    private IEnumerable<ClientEquipmentData> Wearable => m_player.Equipment
        .Where(piece => !piece.IsMaterial)
        .OrderByDescending(piece => (piece.equipmentQuality, Mirror.IsWearEquipment(piece.uid)));

    /// <summary>
    /// Makes at most one merge and returns, because the merge changes the equipment that this loop
    /// was working from.
    /// </summary>
    private bool MergeOnce()
    {
        foreach (var target in Wearable.Where(piece => piece.Quality.nextQID > 0))
        {
            // Taken from all equipment and not from Wearable, so materials serve as fodder too.
            // The target itself and worn pieces are spared.
            var fodder = m_player.Equipment
                .Where(piece => piece != target && piece.IsUpgradQualityNeedItem(target) && !Mirror.IsWearEquipment(piece.uid));
            string[] uids = [.. fodder.Take(target.Quality.costAmount).Select(piece => piece.uid)];
            // Too little fodder for this piece does not rule out a merge for one of lower quality.
            if (uids.Length < target.Quality.costAmount)
                continue;
            Do("merging", client => client.HeChengEquipment(target.uid, uids));
            return true;
        }
        return false;
    }

    private void TendRunes()
    {
        Forge(EDrawCard.Rune);
        do
            WearTheBestRunes();
        while (ReforgeOnce());
    }

    private void WearTheBestRunes()
    {
        // Frontier is the level still to be passed, so a requirement of 5 is met from frontier 6
        // on.
        foreach (var slot in TDRuneSlotConfigTable.dataList.Where(slot => slot.unlockRequirement < Frontier))
        {
            var worn = Mirror.GetRuneDataByUID(Mirror.GetRunePositonData((ERuneSlotType)slot.slotId)!.runeUID);
            // An empty slot counts as quality 0, and an equal rune is not swapped in. SpareRunes
            // is read again for each slot, so a rune just worn is not offered to the next.
            if (SpareRunes.MaxBy(rune => rune.runeQuality) is { } best && best.runeQuality > (worn?.runeQuality ?? 0))
                Do("runes", client => client.WearRuneInfoData(slot.slotId, best.uid, wear: true));
        }
    }

    private IEnumerable<ClientRuneData> SpareRunes => m_player.Runes.Where(rune => !Mirror.IsWearRune(rune.uid));

    private bool ReforgeOnce()
    {
        // Of four spare runes of one quality three are given up; two are left alone.
        var alike = SpareRunes.GroupBy(rune => rune.runeQuality).FirstOrDefault(runes => runes.Count() >= RunesPerReforge);
        if (alike is not null)
            Do("runes", client => client.MergeRuneInfoData([.. alike.Take(RunesPerReforge).Select(rune => rune.uid)]));
        return alike is not null;
    }

    private bool CanLearn(TDGiftUpgradeConfig talent) => Mirror.IsUnlock(EFeature.Talents)
        && !Mirror.IsGiftUnlock(talent.iD)
        && (talent.preId == 0 || Mirror.IsGiftUnlock(talent.preId))
        && Mirror.GetPlayerLevel() >= talent.levelRequirement
        && Mirror.GetItemCount(talent.costType) >= talent.costAmount;

    /// <summary>
    /// The next level's row only has to exist, as a sign that the slot is not at its top; the price
    /// stands in the current row. A slot at level 3 needs row 4 but pays what row 3 asks.
    /// </summary>
    private bool CanUpgrade(EquipmentPositionData slot) => Mirror.WornIn(slot.equipmentType) is { } piece
        && TDEquipmentUpgradeConfigTable.Find(slot.level + 1) is not null
        && TDEquipmentUpgradeConfigTable.Require(slot.level) is var cost
        && Mirror.GetItemCount(piece.TypeRow.upgradeCostItem) >= cost.upgradeItemCost
        && Mirror.GetItemCount(EItemName.Coin) >= cost.upgradeCoinCost;
}
