/*
 * Takes payment for one or ten draws, picks the prizes, and only then turns them into owned runes
 * or equipment. State.Draws counts the draws of each forge over the account's life, and both the
 * guaranteed quality and the tutorial set depend on that count. DrawOne raises it before choosing
 * a quality, so the order within a draw matters.
 */
namespace Holtane.Server.Rules;

/// <summary>Draws of equipment and runes at the odds that the forge shows, with its best quality on every Nth draw.</summary>
internal sealed class ForgeRules(Player player) : PlayerRules(player)
{
    private const int SetSize = 3;

    public Dictionary<string, S2C_HistoryDrawCardResult> History() => Tables.Forges.dataList.ToDictionary(
        forge => forge.iD.AsKey(),
        forge => new S2C_HistoryDrawCardResult { cur_count = SinceGuarantee(forge), total_count = Draws(forge) });

    public S2C_DrawCardResult Draw(int forgeId, bool ten)
    {
        var forge = Refusal.UnlessListed(Tables.Forges, forgeId);
        RequireOpen(MakesRunes(forge) ? EFeature.Runes : EFeature.Forge);
        var rest = Bag.Pay(forge.material, ten ? forge.tenTimesCost : forge.onceCost);
        // Must be read before the draws below: after them the count is 10 and the first ten-draw
        // could no longer be told apart.
        var isTutorials = ten && forge.iD == (int)EDrawCard.Normal && Draws(forge) == 0;
        // Collected into a list at once, so that each draw happens exactly once and MakeASet can
        // change prizes before they are given.
        List<Prize> prizes = [.. Enumerable.Range(0, ten ? 10 : 1).Select(_ => DrawOne(forge))];
        if (isTutorials)
            MakeASet(prizes);
        return new S2C_DrawCardResult
        {
            cost_item = forge.material,
            rest_count = rest,
            add = [.. prizes.Select(prize => Give(forge, prize))],
            cur_count = SinceGuarantee(forge),
            draw_type = MakesRunes(forge) ? S2C_DrawCardResult.RuneDraw : S2C_DrawCardResult.EquipmentDraw,
        };
    }

    private static bool MakesRunes(TDForgeConfig forge) => forge.iD == (int)EDrawCard.Rune;

    private int Draws(TDForgeConfig forge) => State.Draws.GetValueOrDefault(forge.iD);

    /// <summary>
    /// With a guarantee on every 50th draw, 49 draws give 49 and 50 give 0.
    /// </summary>
    private int SinceGuarantee(TDForgeConfig forge) => Draws(forge) % forge.qGuaranteedCount;

    /// <summary>Makes three prizes of the commonest quality alike, for the lesson in merging. No quality changes, so the odds hold.</summary>
    private static void MakeASet(List<Prize> prizes)
    {
        // Index keeps each prize's place in the list, since the copies are written back there.
        // Prizes of one group share a quality and differ only in Id, so copying the first changes
        // just the kind.
        var set = prizes.Index().GroupBy(drawn => drawn.Item.Quality).MaxBy(alike => alike.Count())!.Take(SetSize).ToList();
        foreach (var (index, _) in set)
            prizes[index] = set[0].Item;
    }

    private int AnyKind(TDForgeConfig forge) => Random.Pick(Cell.Pieces(forge.equipmentList)).AsInt();

    /// <summary>
    /// Relies on the current draw being counted already; a count of 0 would otherwise make the very
    /// first draw a guaranteed one. Other draws go by weight, with the quality in field 0 and its
    /// weight in field 1: for weights 70 and 30, rolls 0 to 69 pick the first and 70 to 99 the
    /// second.
    /// </summary>
    private int NextQuality(TDForgeConfig forge) => SinceGuarantee(forge) == 0
        ? forge.guaranteedQuality
        : Random.Pick(Cell.Pieces(forge.eQualityList), odds => odds.Int(1)).Int(0);

    private Prize DrawOne(TDForgeConfig forge)
    {
        State.Draws[forge.iD] = Draws(forge) + 1;
        Player.Achievements.Add(AchievementType.ForgeCount, 1);
        return new Prize(AnyKind(forge), NextQuality(forge));
    }

    private S2C_DrawCardEquipmentData Give(TDForgeConfig forge, Prize prize) => new()
    {
        uid = MakesRunes(forge) ? Player.Runes.Add(prize.Id, prize.Quality) : Player.Equipment.Add(prize.Id, prize.Quality),
        tid = prize.Id,
        qid = prize.Quality,
    };

    /// <summary>
    /// A drawn prize that has no uid yet; Give creates the piece and its uid.
    /// </summary>
    private readonly record struct Prize(int Id, int Quality);
}
