/*
 * Keeps a draw count for each kind of draw and books what a draw brings. The two updates are
 * separate: UpdateDrawCardDic settles the cost and prizes but leaves the counters to
 * UpdateDrawCardData.
 */
namespace Holtane.Game.Account;

// The forge's counters and what its draws bring.
public sealed partial class SaveSystem
{
    public DrawCardData m_drawCardData { get; private set; } = new();

    public DrawCardData GetDrawCardData() => m_drawCardData;

    public void UpdateDrawCardData(int drawCardID, int count)
    {
        // An id outside these three changes no counter.
        switch ((EDrawCard)drawCardID)
        {
            case EDrawCard.Normal:
                m_drawCardData.normalDrawCardCount = count;
                break;
            case EDrawCard.QiangHua:
                m_drawCardData.qiangHuaDrawCardCount = count;
                break;
            case EDrawCard.Rune:
                m_drawCardData.runeDrawCardCount = count;
                break;
        }
    }

    public void UpdateDrawCardDic(S2C_DrawCardResult? resultData)
    {
        if (resultData is null)
            return;
        UpdateItem(resultData.cost_item, resultData.rest_count);
        foreach (var prize in resultData.add)
        {
            // The type belongs to the whole result, so its prizes all go to the same store; with
            // any other type none is added.
            if (resultData.draw_type == S2C_DrawCardResult.RuneDraw)
                AddSingRuneData(prize.uid.AsKey(), prize.tid, prize.qid, prize.is_lock);
            else if (resultData.draw_type == S2C_DrawCardResult.EquipmentDraw)
                AddSingleEquipmentData(prize.uid.AsKey(), prize.tid, prize.qid);
        }
    }
}
