namespace Holtane.Game.Account;

// Draws at the forge.
public sealed partial class NetworkUtils
{
    public const float ForgingSeconds = 2;

    private (S2C_LoginData? Asker, int DrawID, S2C_DrawCardResult Result)? m_drawOnAnvil;

    /// <summary>Completes at once, so that the smith can hammer; the prizes arrive <see cref="ForgingSeconds"/> later.</summary>
    /// <param name="drawID">An <see cref="EDrawCard"/> value.</param>
    /// <param name="drawCount">0 for one draw, 1 for ten.</param>
    public Task<S2C_DrawCardData?> DrawCard(int drawID, int drawCount) => Request(Endpoints.Draw, [drawID, drawCount], reply =>
    {
        var asker = Mirror.loginData;
        m_drawOnAnvil = (asker, drawID, reply.value);
        App.timerManager.SetTimeout(() => ApplyDraw(asker, reply.value), ForgingSeconds);
    });

    public Task<S2C_GetHistoryDrawCardData?> GetHistoryDrawCardData() => Request(Endpoints.GetDrawHistory, [], reply =>
    {
        foreach (var (forge, history) in reply.value)
            Mirror.UpdateDrawCardData(Cell.ToInt(forge), history.cur_count);
        Fire(OnItemChangeArgs.Create(), OnDrawCardDataChangeArgs.Create());
    });

    private static List<RewardDataBase> PrizeRows(S2C_DrawCardResult draw) => draw.draw_type switch
    {
        S2C_DrawCardResult.EquipmentDraw => [.. draw.add.Select(prize => new RewardEquipmentData(prize.tid, prize.qid))],
        S2C_DrawCardResult.RuneDraw => [.. draw.add.Select(prize => new RewardRuneData(prize.tid, prize.qid))],
        _ => [],
    };

    /// <summary>Also comes before any later reply is applied, which may have merged the prizes or changed the stones again.</summary>
    private void StoreDrawOnAnvil()
    {
        if (m_drawOnAnvil is var (asker, drawID, draw) && Mirror.IsStillSignedIn(asker))
        {
            Mirror.UpdateDrawCardDic(draw);
            Mirror.UpdateDrawCardData(drawID, draw.cur_count);
        }
        m_drawOnAnvil = null;
    }

    private void ApplyDraw(S2C_LoginData? asker, S2C_DrawCardResult draw)
    {
        if (!Mirror.IsStillSignedIn(asker))
            return;
        ShowRewards(PrizeRows(draw), ERewardTitle.Forge);
        StoreDrawOnAnvil();
        Fire(OnItemChangeArgs.Create(), OnEquipmentDataChangeArgs.Create([]), OnDrawCardDataChangeArgs.Create());
    }
}
