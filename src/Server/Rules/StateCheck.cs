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
        return SlotFlaw(tables, state) ?? RuneSlotFlaw(state) ?? FightFlaw(tables, state);
    }

    // The slots are made with the account, and a slot holds nothing (uid 0) or a piece of its own type.
    private static string? SlotFlaw(TableSet tables, PlayerState state)
    {
        var slotless = tables.EquipmentTypes.dataList.FirstOrDefault(type => !state.Slots.ContainsKey(type.eTypeId));
        if (state.CreatedAt != 0 && slotless is not null)
            return $"it has no slot {slotless.eTypeId}";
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
    private static string? RuneSlotFlaw(PlayerState state)
    {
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
