/*
 * Shows the equipment, merging, rune and reforging forms. The helpers build on one another: Merge
 * goes through Equipment and Choose through Merge, while Reforge goes through Runes and
 * ChooseRunes through Reforge. Each path begins with a button of the main screen, so a scene must
 * not have another form open when it calls them.
 */
namespace Holtane.Gallery;

/// <summary>Equipment and merging, runes and reforging.</summary>
internal sealed class GearAlbum : Album
{
    private const int Sword = 10101, SwordMaterial = 10199, Rune = 108;

    protected override IEnumerable<Shot> Shots =>
    [
        new("gear-equipment", player => Equipment(player)),
        new("gear-equipment-empty", player => Equipment(player)) { From = Unequipped },
        new("gear-equipment-filter", player => Equipment(player).Tap("Filter")),
        new("gear-equipment-worn", player => Equipment(player).Tap("List/Content/0")),
        new("gear-equipment-spare", player => Equipment(player).Tap("List/Content/8")),
        new("gear-equipment-wearing", player => Equipment(player).Tap("List/Content/8").Tap("WearBtn").Settle()) { Pause = 0.15f },
        new("gear-equipment-top-level", ShowTopLevel),
        new("gear-merge", player => Merge(player)),
        new("gear-merge-empty", player => Merge(player)) { From = Unequipped },
        new("gear-merge-choosing", ChooseFodder),
        new("gear-merge-top-quality", player => Choose(player, player.GiveEquipment(Sword, 601)[0])),
        new("gear-runes", player => Runes(player)),
        new("gear-runes-empty", player => Runes(player)) { From = Unequipped },
        new("gear-runes-detail", player => Runes(player).Tap("List/Content/1").Tap("LockBtn").Settle()) { Pause = 2 },
        new("gear-reforge", player => Reforge(player)),
        new("gear-reforge-melting", player => ChooseRunes(player).Tap("ReforgeBtn")) { Pause = 0.9f },
        new("gear-reforge-setting", player => Reforge(player).Tap("SettingBtn").Tap("Quality101")),
        new("gear-reforge-odds", player => Reforge(player).Tap("InfoBtn")),
    ];

    /// <summary>
    /// This account skips the gifts and the wearing that Accounts does, for the views with nothing
    /// equipped.
    /// </summary>
    private static Player Unequipped() => Player.SignedIn(passedLevels: 8);

    /// <summary>
    /// Settle comes after the tap so that the next step finds the form at rest; the other openers
    /// do the same.
    /// </summary>
    private static Player Equipment(Player player) => player.Tap("WeaponToggle").Settle();

    private static Player Merge(Player player) => Equipment(player).Tap("HeChengBtn").Settle();

    private static Player Runes(Player player) => player.Tap("RuneBtn").Settle();

    private static Player Reforge(Player player) => Runes(player).Tap("ReforgeBtn").Settle();

    /// <summary>
    /// Callers pass a piece they have just been given. Arguments are evaluated before the call, so
    /// the piece is owned by the time the merge form opens and can be found among its cells.
    /// </summary>
    private static Player Choose(Player player, ClientEquipmentData target) => Merge(player).TapCell(target);

    private static void ShowTopLevel(Player player)
    {
        // The currency is set before the form opens, to pay for the one-key upgrade. The wait of
        // two seconds lets its effects pass before the picture.
        player.SetCount(EItemName.Coin, 9_000_000).SetCount(EItemName.UpCoin1, 9000);
        Equipment(player).Tap("MinionBallMainEquipment/EquipmentItem").Tap("OneKeyUpgradBtn").Settle().Wait(2);
    }

    private static void ChooseFodder(Player player)
    {
        // Both pieces are given before the form opens. The target must be tapped first and the
        // fodder second, since the first choice decides what is being merged.
        var fodder = player.GiveEquipment(SwordMaterial, 301)[0];
        Choose(player, player.GiveEquipment(Sword, 301)[0]).TapCell(fodder);
    }

    private static Player ChooseRunes(Player player)
    {
        // Added before the form opens so that the list includes it. The taps need at least three
        // cells, and take whichever come first.
        player.GiveRunes(Rune, quality: 103);
        return Reforge(player).Tap("List/Content/0").Tap("List/Content/1").Tap("List/Content/2");
    }
}
