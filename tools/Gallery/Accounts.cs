/*
 * Prepares the signed-in players that scenes begin with. The mid-campaign account is built in a
 * fixed order: sign in, raise the level, hand out ample currency, equip and upgrade, unlock
 * talents, and only then set the item counts that the pictures show. Some steps are client
 * requests, while the level is written straight into the stored account and its mirror.
 */
namespace Holtane.Gallery;

/// <summary>The games that scenes start from.</summary>
internal static class Accounts
{
    private const int PassedLevels = 12;
    private const int AccountLevel = 14;
    private const int SlotUpgrades = 3;
    private const int Talents = 5;
    private const int OwnedRunes = 7;

    private static readonly int[] m_pieceQualities = [301, 101, 201, 402, 101, 201, 101];
    private static readonly int[] m_runeQualities = [103, 101, 102];

    private static readonly (EItemName Item, int Count)[] m_bag =
    [
        (EItemName.Coin, 12_400), (EItemName.Gold, 860), (EItemName.UpCoin1, 75), (EItemName.DuanZaoShi, 23),
        (EItemName.QiangHuaDuanZaoShi, 6), (EItemName.TianFuDan, 4), (EItemName.FuHuoDan, 2),
    ];

    /// <summary>On the main screen with nothing won yet, and no lessons in the way.</summary>
    public static Player Beginner() => Player.SignedIn();

    /// <summary>On the main screen a dozen levels in: every feature open, five slots worn, runes, talents and a patrol waiting.</summary>
    public static Player MidCampaign() => MidCampaign(Player.Booted());

    /// <summary>The same, for a game that stands at the title screen.</summary>
    public static Player MidCampaign(Player player)
    {
        player.SignInAsVeteran(PassedLevels);
        RaiseLevel(player);
        // These amounts are there for the upgrades and talents that follow. All three items are
        // also in m_bag, which replaces what is left of them, so coins end at 12,400.
        player.SetCount(EItemName.Coin, 100_000).SetCount(EItemName.UpCoin1, 1000).SetCount(EItemName.TianFuDan, 100);
        Equip(player);
        GiveRunes(player);
        foreach (var talent in TDGiftUpgradeConfigTable.dataList.Take(Talents))
            player.Do(client => client.UnlockGift(talent.iD, EGiftLine.MainLine, default));
        foreach (var (item, count) in m_bag)
            player.SetCount(item, count);
        player.Do(client => client.GM_SetOfflineTime(offlineMins: 200));
        player.Do(client => client.GetPatrolReward());
        return player.SetEnergy(45).Settle();
    }

    private static void RaiseLevel(Player player)
    {
        // Three fifths of the level's experience in whole numbers. The product comes first: 1,000
        // gives 3,000 / 5 = 600, whereas 3 / 5 by itself would be 0.
        int experience = TDAccountConfigTable.Require(AccountLevel).expLevel * 3 / 5;
        // The level lives in the stored account and in the mirror, so both must change together;
        // the event then tells its listeners.
        player.EditStoredAccount(state => (state["Level"], state["Exp"]) = (AccountLevel, experience));
        player.Mirror.UpdateLevelAndExp(AccountLevel, experience);
        player.Run(() => App.Event.FireNow(player, OnLevelExpChangeArgs.Create((AccountLevel, AccountLevel))));
    }

    private static void Equip(Player player)
    {
        // The index is counted after the filter, so the qualities follow the pieces really given,
        // and the eighth piece starts again at 301.
        foreach (var (index, piece) in TDEquipmentConfigTable.dataList.Where(piece => piece.isQUpFood == 0).Index())
            player.GiveEquipment(piece.iD, m_pieceQualities[index % m_pieceQualities.Length]);
        // Keeps the best piece of each type, the first one where qualities tie. The last type is
        // then skipped, which leaves its slot bare, and the list is fixed before wearing starts.
        var bestOfEachSlot = player.Equipment.GroupBy(piece => piece.equipmentType)
            .Select(kind => kind.MaxBy(piece => piece.equipmentQuality)!);
        foreach (var piece in bestOfEachSlot.SkipLast(1).ToList())
        {
            player.Do(client => client.WearEquipment(piece));
            var slot = player.Mirror.GetEquipmentPositionDataByType(piece.equipmentType);
            for (int i = 0; i < SlotUpgrades; i++)
                player.Do(client => client.UpgradEquipmentPosition(slot, piece));
        }
    }

    private static void GiveRunes(Player player)
    {
        // Counts alternate between 1 and 2, so seven kinds ask for ten runes in all. At least one
        // must exist for the wearing step.
        foreach (var (index, rune) in TDRuneConfigTable.dataList.Take(OwnedRunes).Index())
            player.GiveRunes(rune.runeId, m_runeQualities[index % m_runeQualities.Length], count: 1 + index % 2);
        player.Do(client => client.WearRuneInfoData(slot: 1, player.Runes[0].uid, wear: true));
    }
}
