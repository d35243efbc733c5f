namespace Holtane.Headless;

// Collecting and spending by the pointer alone. Each errand starts anywhere on the main screen and does what can be done.
public sealed partial class Player
{
    private const int HoursOfRest = 8;

    /// <summary>Comes back after a rest, collects what is due and spends it.</summary>
    public Player GrowStronger() =>
        PassTime(hours: HoursOfRest).CollectPatrol().ClaimWaveRewards().WearTheBest().LearnTalents().UpgradeWhatIsWorn();

    public Player CollectPatrol() =>
        Mirror.IsUnlock(EFeature.Patrol) ? GoToTab().Tap("PatrolBtn").Tap("RecieveBtn").TakeRewards() : this;

    public Player ClaimWaveRewards()
    {
        GoToTab().Tap("NormalToggle").Tap("FightLevelRewardBtn").Settle();
        while (Mirror.GetCanReceiveFightLevelRewardIndex() is var index and >= 0 && Form<FightLevelRewardPanel>() is not null)
            Tap($"Rewards/{index}/ReceiveBtn").Settle().FollowGuides().TakeRewards();
        return this;
    }

    /// <summary>Up the trunk of the tree, for as long as the coins and the account's level last.</summary>
    public Player LearnTalents()
    {
        var trunk = TDGiftUpgradeConfigTable.dataList.Where(talent => talent.costType == (int)EItemName.Coin);
        foreach (var talent in trunk.Where(talent => Mirror.IsUnlock((int)EMainPanelToggleName.gift) && !Mirror.IsGiftUnlock(talent.iD)))
        {
            if (talent.levelRequirement > Mirror.GetPlayerLevel() || talent.costAmount > Count(EItemName.Coin))
                break;
            GoToTab().GoToTab("GiftToggle").Tap($"{talent.iD}/MainGift").Tap("UpgradBtn").Settle();
        }
        return this;
    }

    /// <summary>Of the pieces that the bag shows without scrolling.</summary>
    public Player WearTheBest()
    {
        if (Equipment.Count == 0)
            return this;
        GoToTab("WeaponToggle");
        while (CellsOf<ClientEquipmentData>(Wait(GlanceSeconds).WaitFor<EquipmentPanel>()).Find(IsBetter) is { } cell)
            Tap(cell.Widget).Tap("WearBtn").Settle();
        return this;

        bool IsBetter(BagItem<ClientEquipmentData> cell) =>
            CanTap(cell.Widget) && cell.m_data!.equipmentQuality > (Mirror.WornIn(cell.m_data.equipmentType)?.equipmentQuality ?? 0);
    }

    public Player UpgradeWhatIsWorn()
    {
        foreach (var piece in Equipment.FindAll(piece => Mirror.IsWearEquipment(piece.uid))
            .OrderBy(piece => Mirror.GetEquipmentLevel(piece.uid)))
            GoToTab("WeaponToggle").Tap($"Slots/{piece.equipmentType}/EquipmentItem").Tap("OneKeyUpgradBtn").Settle();
        return this;
    }
}
