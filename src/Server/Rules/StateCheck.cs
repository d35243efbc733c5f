using Holtane.Server.Storage;

namespace Holtane.Server.Rules;

/// <summary>
/// What the rules take for granted about a stored account: that every id in it has its row in the tables, and that it has
/// a slot of each type. An account that breaks this is damaged, and no rule may act on it.
/// </summary>
internal static class StateCheck
{
    /// <exception cref="InvalidDataException">The account is damaged.</exception>
    public static void Require(TableSet tables, Account account)
    {
        if (Flaw(tables, account.State) is { } flaw)
            throw new InvalidDataException($"The account with tag {account.Tag} is damaged, and is left as it is: {flaw}.");
    }

    private static string? Flaw(TableSet tables, PlayerState state)
    {
        if (tables.AccountLevels.Find(state.Level) is null)
            return $"it has the level {state.Level}";
        if (state.Equipment.Values.FirstOrDefault(gear => !IsListed(tables, gear)) is { } piece)
            return $"it owns the piece {piece.Id} of quality {piece.Quality}";
        if (state.Runes.Values.FirstOrDefault(rune => !IsListed(tables, rune)) is { } rune)
            return $"it owns the rune {rune.Id} of quality {rune.Quality}";

        // The slots are made with the account.
        var slotless = tables.EquipmentTypes.dataList.FirstOrDefault(type => !state.Slots.ContainsKey(type.eTypeId));
        return state.CreatedAt != 0 && slotless is not null ? $"it has no slot {slotless.eTypeId}" : null;
    }

    private static bool IsListed(TableSet tables, Gear gear) =>
        tables.Equipment.Find(gear.Id) is not null && tables.EquipmentQualities.Find(gear.Quality) is not null;

    private static bool IsListed(TableSet tables, Rune rune) =>
        tables.Runes.Find(rune.Id) is not null && tables.RuneQualities.Find(rune.Quality) is not null;
}
