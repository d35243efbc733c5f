namespace Holtane.Server.Rules;

/// <summary>Draws of equipment and runes at the odds that the forge shows, with its best quality on every Nth draw.</summary>
internal sealed class ForgeRules(Player player) : PlayerRules(player)
{
    private const int RuneForge = 201;
    private const int DrawsEquipment = 1;
    private const int DrawsRunes = 2;

    public Dictionary<string, S2C_HistoryDrawCardResult> History() => Tables.Forges.dataList.ToDictionary(
        forge => forge.iD.AsKey(),
        forge => new S2C_HistoryDrawCardResult { cur_count = SinceGuarantee(forge), total_count = Draws(forge) });

    public S2C_DrawCardResult Draw(int forgeId, bool ten)
    {
        var forge = Refusal.UnlessListed(Tables.Forges, forgeId);
        RequireOpen(forgeId == RuneForge ? Feature.Runes : Feature.Forge);
        return new S2C_DrawCardResult
        {
            cost_item = forge.material,
            rest_count = Bag.Pay(forge.material, ten ? forge.tenTimesCost : forge.onceCost),
            add = [.. Enumerable.Range(0, ten ? 10 : 1).Select(_ => DrawOne(forge))],
            cur_count = SinceGuarantee(forge),
            draw_type = forgeId == RuneForge ? DrawsRunes : DrawsEquipment,
        };
    }

    private int Draws(TDForgeConfig forge) => State.Draws.GetValueOrDefault(forge.iD);

    private int SinceGuarantee(TDForgeConfig forge) => Draws(forge) % forge.qGuaranteedCount;

    private S2C_DrawCardEquipmentData DrawOne(TDForgeConfig forge)
    {
        State.Draws[forge.iD] = Draws(forge) + 1;
        Player.Achievements.Add(AchievementType.ForgeCount, 1);
        var id = Random.Pick(Cell.Pieces(forge.equipmentList)).AsInt();
        var quality = SinceGuarantee(forge) == 0
            ? forge.guaranteedQuality
            : Random.Pick(Cell.Pieces(forge.eQualityList), odds => odds.Int(1)).Int(0);
        var uid = forge.iD == RuneForge ? Player.Runes.Add(id, quality) : Player.Equipment.Add(id, quality);
        return new S2C_DrawCardEquipmentData { uid = uid, tid = id, qid = quality };
    }
}
