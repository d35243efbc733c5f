/*
 * Works on two stores in State: Equipment, which maps a uid to its Gear, and Slots, which maps an
 * equipment type to the worn uid and the slot's level. A piece finds its slot through its table
 * row, so wearing and the worn test both go through TypeOf. An upgrade checks the slot with
 * Upgradable, takes its price from NextCost, pays, and then stores the new level; Remains reads
 * the balances after that.
 */
using Holtane.Server.Storage;

namespace Holtane.Server.Rules;

/// <summary>Owned equipment and the six slots. Levels belong to the slots, not to what is worn in them.</summary>
internal sealed class EquipmentRules(Player player) : PlayerRules(player)
{
    public Dictionary<string, S2C_EquipmentData> All() => View(State.Equipment.Keys);

    public Dictionary<string, S2C_EquipmentData> View(IEnumerable<int> uids) => uids.ToDictionary(
        uid => uid.AsKey(),
        uid => new S2C_EquipmentData { tid = Owned(uid).Id, qid = Owned(uid).Quality, wear = Bit(IsWorn(uid)) });

    public Dictionary<string, S2C_EquipmentPositionData> Slots() => State.Slots.ToDictionary(
        slot => slot.Key.AsKey(),
        slot => new S2C_EquipmentPositionData { uid = slot.Value.Uid.AsKey(), level = slot.Value.Level });

    public Gear Owned(int uid) => State.Equipment.GetValueOrDefault(uid) ?? throw new Refusal(EReplyCode.NotOwned);

    /// <summary>
    /// Looks only in the slot of the piece's own type, so Slots needs an entry for the type of each
    /// piece asked about, materials included. A uid that is not owned is refused by Owned.
    /// </summary>
    public bool IsWorn(int uid) => State.Slots[TypeOf(Owned(uid))].Uid == uid;

    public TDEquipmentConfig Row(Gear gear) => Tables.Equipment.Require(gear.Id);

    public int TypeOf(Gear gear) => Row(gear).equipmentType;

    public bool IsMaterial(Gear gear) => Row(gear).IsMaterial;

    /// <returns>The uid of the new piece.</returns>
    public int Add(int id, int quality)
    {
        Refusal.Unless(State.Equipment.Count < Settings.BagSize, EReplyCode.BagFull);
        // LastUid also numbers the letters in MailRules, so uids grow but may skip numbers.
        Put(++State.LastUid, new Gear(id, quality));
        return State.LastUid;
    }

    /// <summary>
    /// Stores a new piece or replaces the one under the same uid; a slot refers to the uid, so a
    /// worn piece stays worn when its quality changes. Materials do not count towards the quality
    /// achievement.
    /// </summary>
    public void Put(int uid, Gear gear)
    {
        State.Equipment[uid] = gear;
        if (!IsMaterial(gear))
            Player.Achievements.Reach(AchievementType.UpgradEquipmentQuality, gear.Quality);
    }

    public void Wear(int uid, bool wear)
    {
        RequireOpen(EFeature.Equipment);
        var gear = Owned(uid);
        Refusal.Unless(!IsMaterial(gear), EReplyCode.WrongMaterials);
        // Taking off a piece that is not worn must change nothing: if the slot holds uid 8, a
        // request to take off uid 5 would otherwise empty it. A Uid of 0 marks an empty slot, and
        // the slot keeps its level either way.
        if (wear || IsWorn(uid))
            State.Slots[TypeOf(gear)] = State.Slots[TypeOf(gear)] with { Uid = wear ? uid : 0 };
    }

    /// <summary>Raises a slot by one level. Naming the level keeps a repeated request from buying a second one.</summary>
    public S2C_UpgradEquipmentPositionRemainData UpgradeSlot(int type, int target)
    {
        var slot = Upgradable(type);
        // At level 4 only a target of 5 passes; the same request sent again finds level 5 and is
        // refused.
        Refusal.Unless(target == State.Slots[type].Level + 1, EReplyCode.BadRequest);
        Upgrade(slot);
        return Remains(slot);
    }

    public S2C_UpgradEquipmentPositionRemainData UpgradeSlotFully(int type)
    {
        var slot = Upgradable(type);
        // The first upgrade runs without asking CanAfford, so a slot at the highest level is
        // refused with AtMaximum. Later rounds are tested first and simply end the loop.
        do
            Upgrade(slot);
        while (CanAfford(slot));
        return Remains(slot);
    }

    private TDEquipmentTypeConfig Upgradable(int type)
    {
        RequireOpen(EFeature.Equipment);
        return Refusal.UnlessListed(Tables.EquipmentTypes, type);
    }

    // The table's last row is the highest level: it can be reached but not left.
    private TDEquipmentUpgradeConfig? NextCost(TDEquipmentTypeConfig slot)
    {
        // Row n holds the price of going from n to n + 1, and is given only if row n + 1 exists:
        // with rows 1 to 30, level 29 gets row 29 and level 30 gets null.
        var level = State.Slots[slot.eTypeId].Level;
        return Tables.EquipmentUpgrades.Find(level + 1) is null ? null : Tables.EquipmentUpgrades.Find(level);
    }

    private bool CanAfford(TDEquipmentTypeConfig slot) => NextCost(slot) is { } cost
        && Bag.Count(slot.upgradeCostItem) >= cost.upgradeItemCost
        && Bag.Count(BagRules.Coin) >= cost.upgradeCoinCost;

    private void Upgrade(TDEquipmentTypeConfig slot)
    {
        var cost = NextCost(slot) ?? throw new Refusal(EReplyCode.AtMaximum);
        Bag.Pay(slot.upgradeCostItem, cost.upgradeItemCost);
        Bag.Pay(BagRules.Coin, cost.upgradeCoinCost);
        State.Slots[slot.eTypeId] = State.Slots[slot.eTypeId] with { Level = cost.eLevel + 1 };
        Player.Achievements.Reach(AchievementType.UpgradEquipmentLevel, cost.eLevel + 1);
    }

    private S2C_UpgradEquipmentPositionRemainData Remains(TDEquipmentTypeConfig slot) => new()
    {
        cost_item_id = slot.upgradeCostItem,
        rest_item = Bag.Count(slot.upgradeCostItem),
        rest_coin = Bag.Count(BagRules.Coin),
        cur_level = State.Slots[slot.eTypeId].Level,
    };
}
