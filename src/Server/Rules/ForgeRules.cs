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
        var set = ten ? StarterSet(forge) : null;
        return new S2C_DrawCardResult
        {
            cost_item = forge.material,
            rest_count = Bag.Pay(forge.material, ten ? forge.tenTimesCost : forge.onceCost),
            add = [.. Enumerable.Range(0, ten ? 10 : 1).Select(index => DrawOne(forge, index < SetSize ? set : null))],
            cur_count = SinceGuarantee(forge),
            draw_type = MakesRunes(forge) ? S2C_DrawCardResult.RuneDraw : S2C_DrawCardResult.EquipmentDraw,
        };
    }

    private static bool MakesRunes(TDForgeConfig forge) => forge.iD == (int)EDrawCard.Rune;

    private int Draws(TDForgeConfig forge) => State.Draws.GetValueOrDefault(forge.iD);

    private int SinceGuarantee(TDForgeConfig forge) => Draws(forge) % forge.qGuaranteedCount;

    /// <summary>The tutorial's ten draws open with three alike of the plainest quality, for its lessons in merging and reforging.</summary>
    private Prize? StarterSet(TDForgeConfig forge) => (EDrawCard)forge.iD is EDrawCard.Normal or EDrawCard.Rune && Draws(forge) == 0
        ? new Prize(AnyKind(forge), Cell.Pieces(forge.eQualityList).Min(odds => odds.Int(0)))
        : null;

    private int AnyKind(TDForgeConfig forge) => Random.Pick(Cell.Pieces(forge.equipmentList)).AsInt();

    private int NextQuality(TDForgeConfig forge) => SinceGuarantee(forge) == 0
        ? forge.guaranteedQuality
        : Random.Pick(Cell.Pieces(forge.eQualityList), odds => odds.Int(1)).Int(0);

    private S2C_DrawCardEquipmentData DrawOne(TDForgeConfig forge, Prize? promised)
    {
        State.Draws[forge.iD] = Draws(forge) + 1;
        Player.Achievements.Add(AchievementType.ForgeCount, 1);
        var (id, quality) = promised ?? new Prize(AnyKind(forge), NextQuality(forge));
        var uid = MakesRunes(forge) ? Player.Runes.Add(id, quality) : Player.Equipment.Add(id, quality);
        return new S2C_DrawCardEquipmentData { uid = uid, tid = id, qid = quality };
    }

    private readonly record struct Prize(int Id, int Quality);
}
