using Holtane.Server.Storage;

namespace Holtane.Server.Rules;

/// <summary>
/// What the rules take for granted about a stored account: that every id in it has its row in the tables, that what it
/// wears it owns, and that it has a slot of each type. An account that breaks this is damaged, and no rule may act on it.
/// </summary>
internal static class StateCheck
{
    /// <exception cref="DamagedAccount">The account is damaged.</exception>
    public static void Require(TableSet tables, Account account)
    {
        if (Flaw(tables, account.State) is { } flaw)
            throw new DamagedAccount(account.Id, account.Tag, flaw);
    }

    private static string? Flaw(TableSet tables, PlayerState state)
    {
        if (tables.AccountLevels.Find(state.Level) is null)
            return $"it has the level {state.Level}";
        if (Unlisted(tables.Items, state.Items.Keys) is { } item)
            return $"it holds the item {item}";
        if (state.Equipment.Values.FirstOrDefault(gear => !IsListed(tables, gear)) is { } piece)
            return $"it owns the piece {piece.Id} of quality {piece.Quality}";
        if (state.Runes.Values.FirstOrDefault(rune => !IsListed(tables, rune)) is { } rune)
            return $"it owns the rune {rune.Id} of quality {rune.Quality}";
        if (state.Mail.FirstOrDefault(letter => Unlisted(tables.Items, letter.Items.Keys) is not null) is { } letter)
            return $"its mail {letter.Id} carries the item {Unlisted(tables.Items, letter.Items.Keys)}";
        return KeyFlaw(tables, state) ?? DayFlaw(tables, state.Today) ?? SlotFlaw(tables, state) ?? RuneSlotFlaw(tables, state)
            ?? FightFlaw(tables, state);
    }

    // What the account has done, kept by the row that it was done with.
    private static string? KeyFlaw(TableSet tables, PlayerState state)
    {
        if (Unlisted(tables.Talents, state.Talents) is { } talent)
            return $"it has the talent {talent}";
        if (Unlisted(tables.Levels, state.Challenges.Keys) is { } level)
            return $"it has challenges on the level {level}";
        foreach (var (challenged, types) in state.Challenges)
        {
            foreach (var type in types.Keys.Where(type => (EFightType)type is not (EFightType.HardFight or EFightType.MasterFight)))
                return $"it has a challenge of the fight type {type} on the level {challenged}";
        }

        if (Unlisted(tables.Forges, state.Draws.Keys) is { } forge)
            return $"it has drawn at the forge {forge}";
        if (Unlisted(tables.GuideSteps, state.GuideGifts.Keys) is { } step)
            return $"it has gifts of the tutorial step {step}";
        return Unlisted(tables.Achievements, state.Stages.Keys) is { } achievement
            ? $"it has claimed stages of the achievement {achievement}"
            : null;
    }

    // The day's record names rows too, whether or not its day is over.
    private static string? DayFlaw(TableSet tables, DayState today)
    {
        if (Unlisted(tables.Levels, today.SweptLevels) is { } swept)
            return $"it has swept the level {swept} today";
        if (Unlisted(tables.LimitedShop, today.Offers?.Select(offer => offer.goods_id) ?? []) is { } goods)
            return $"its shop offers the goods {goods}";
        if (Unlisted(tables.CoinShop, today.CoinPacks.Keys) is { } pack)
            return $"it has bought the coin pack {pack} today";
        foreach (var floor in today.FloorRewardsTaken.Where(floor => tables.TowerFloors.Find(TDTowerConfig.FloorIdBase + floor) is null))
            return $"it has taken the reward of the tower floor {floor} today";
        return null;
    }

    // The slots are made with the account, and a slot holds nothing (uid 0) or a piece of its own type.
    private static string? SlotFlaw(TableSet tables, PlayerState state)
    {
        var slotless = tables.EquipmentTypes.dataList.FirstOrDefault(type => !state.Slots.ContainsKey(type.eTypeId));
        if (state.CreatedAt != 0 && slotless is not null)
            return $"it has no slot {slotless.eTypeId}";
        if (Unlisted(tables.EquipmentTypes, state.Slots.Keys) is { } typeless)
            return $"it has the slot {typeless}";
        foreach (var (type, slot) in state.Slots.Where(slot => slot.Value.Uid != 0))
        {
            if (state.Equipment.GetValueOrDefault(slot.Uid) is not { } worn)
                return $"its slot {type} holds the piece {slot.Uid}, which it does not own";
            if (tables.Equipment.Require(worn.Id).equipmentType != type)
                return $"its slot {type} holds the piece {slot.Uid}, which belongs in another slot";
        }

        return null;
    }

    // Wearing a rune takes it out of any other slot first.
    private static string? RuneSlotFlaw(TableSet tables, PlayerState state)
    {
        if (Unlisted(tables.RuneSlots, state.WornRunes.Keys) is { } rowless)
            return $"it wears the rune {state.WornRunes[rowless]} in the rune slot {rowless}";
        foreach (var (slot, uid) in state.WornRunes.Where(worn => !state.Runes.ContainsKey(worn.Value)))
            return $"its rune slot {slot} holds the rune {uid}, which it does not own";
        return state.WornRunes.Values.CountBy(uid => uid).FirstOrDefault(worn => worn.Value > 1) is (var twice, > 1)
            ? $"it wears the rune {twice} in more than one slot"
            : null;
    }

    // A fight that is still open is settled by its level's row. The tower and the reward fight have no level.
    private static string? FightFlaw(TableSet tables, PlayerState state) =>
        state.Fight is { Outcome: null, Type: EFightType.NormalFight or EFightType.HardFight or EFightType.MasterFight } fight
            && tables.Levels.Find(fight.LevelId) is null
            ? $"its open fight is on the level {fight.LevelId}"
            : null;

    private static int? Unlisted<TRow>(Table<int, TRow> table, IEnumerable<int> ids) where TRow : TableRow =>
        ids.Where(id => table.Find(id) is null).Select(id => (int?)id).FirstOrDefault();

    private static bool IsListed(TableSet tables, Gear gear) =>
        tables.Equipment.Find(gear.Id) is not null && tables.EquipmentQualities.Find(gear.Quality) is not null;

    private static bool IsListed(TableSet tables, Rune rune) =>
        tables.Runes.Find(rune.Id) is not null && tables.RuneQualities.Find(rune.Quality) is not null;
}
