/*
 * Builds a random account by signing a player in, moving it along the campaign, adding rivals,
 * challenge wins and belongings, and then restarting and signing in again. Each choice, the
 * player's seed included, is drawn from the one Chance passed in, so adding or moving a draw
 * changes what the later ones give.
 */
namespace Holtane.Headless;

/// <summary>Makes up advanced accounts: anywhere in the campaign, poor or rich, with a bag of odds and ends.</summary>
internal static class Veteran
{
    private const int MostKinds = 14, MostOfAKind = 5, MostRivals = 5;
    private const float FinishedShare = 0.2f;

    private static readonly int[] m_purses = [0, 3, 40, 5000, 900_000];

    public static Player SignIn(Chance chance)
    {
        var player = Player.SignedIn(chance.Range(0, int.MaxValue), withStories: chance.Value() < 0.5f);
        var levels = TDMainLevelConfigTable.dataList;
        // PassLevels takes the count as an index into the table, so Count - 1 is the highest it
        // accepts and makes the last level current. With 60 levels, the other branch draws between
        // 12 and 40.
        player.PassLevels(chance.Value() < FinishedShare ? levels.Count - 1 : chance.Range(levels.Count / 5, levels.Count * 2 / 3));
        for (int rival = chance.Range(0, MostRivals); rival > 0; rival--)
            player.RivalClimbs($"rival{rival}", floor: chance.Range(1, 5));
        WinChallenges(player, chance);
        FillBag(player, chance);
        return player.Restart().SignIn();
    }

    // Near the furthest level, which is the one that the fight tab shows.
    private static void WinChallenges(Player player, Chance chance)
    {
        int furthest = player.Mirror.GetFightLevelID();
        player.ReportWin(furthest);
        // The id is tested first, so levels beyond the furthest use up no draw.
        foreach (var level in TDMainLevelConfigTable.dataList.Where(level => level.id <= furthest && chance.Value() < 0.7f))
            player.ReportWin(level.id, EFightType.HardFight);
    }

    private static void FillBag(Player player, Chance chance)
    {
        // Energy and experience are skipped because they have records of their own and no total in
        // the bag.
        foreach (var item in TDItemConfigTable.dataList.Where(item => (EItemName)item.iD is not (EItemName.Strength or EItemName.Exp)))
            player.SetCount(item.iD, chance.Pick(m_purses));
        // The same kind can be drawn twice, so an account may own more than MostOfAKind of it.
        for (int kinds = chance.Range(0, MostKinds); kinds > 0; kinds--)
        {
            var piece = chance.Pick(TDEquipmentConfigTable.dataList);
            player.GiveEquipment(piece.iD, chance.Pick(TDEquipmentQualityConfigTable.dataList).qID, chance.Range(1, MostOfAKind));
            var rune = chance.Pick(TDRuneConfigTable.dataList);
            player.GiveRunes(rune.runeId, chance.Pick(TDRuneQualityConfigTable.dataList).runeQualityId, chance.Range(1, MostOfAKind));
        }
    }
}
