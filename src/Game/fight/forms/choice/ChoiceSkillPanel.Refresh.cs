/*
 * Handles the button that swaps the offered cards for new ones. PrepareRefreshTexts makes the
 * captions and the price beforehand, and UpdateRefreshSkillCountBtnState picks from them by the
 * number of refreshes done. A click asks the server first; the fight's counters, the button and
 * the cards change after a successful reply. The round flag and the count live in Fight, not in
 * the panel.
 */
namespace Holtane.Game.Fight;

// Drawing new cards: once in a round, and only so often in a fight.
public sealed partial class ChoiceSkillPanel
{
    /// <summary>The caption for each number of refreshes done, and the price, made as the fight loads.</summary>
    private string[] m_refreshCaptions = [];
    private string m_refreshPrice = "";

    private static int FightType => (int)Fight.changeSceneData.fightGameData.fightType;

    private static int GetAlreadyRefreshSkillCount() => Fight.alreadyRefreshSkillCount;

    private static string CaptionOf(TDSkillRefreshConfig rule, int done) => $"刷新（{rule.refreshCount - done}/{rule.refreshCount}）";

    private void PrepareRefreshTexts()
    {
        // Without a rule for this fight type the captions stay empty, and the button is hidden
        // later for the same reason.
        if (TDSkillRefreshConfigTable.Find(FightType) is not { } rule)
            return;
        // The index is the number of refreshes done, from none to all, hence the extra entry: a
        // refreshCount of 3 gives four captions, 3/3 down to 0/3. A negative count is treated as
        // 0.
        m_refreshCaptions = [.. Enumerable.Range(0, Math.Max(rule.refreshCount, 0) + 1).Select(done => CaptionOf(rule, done))];
        m_refreshPrice = $"x{rule.cost}";
        foreach (string caption in m_refreshCaptions)
            LayOut(m_remainRefreshSkillCountText, caption);
        LayOut(m_costCoinRefreshSkillCountText, m_refreshPrice);
    }

    private static void LayOut(Label label, string text)
    {
        label.Text = text;
        // The size is read for its effect alone: it has the text laid out now instead of during
        // the fight.
        _ = label.TextSize;
    }

    private void OnRefreshBtnClick()
    {
        // A pick in progress blocks the refresh, so the cards are not swapped under it.
        if (!m_isChoicedSkill)
            Busy.Run(RequestServerRefreshSkill);
    }

    private async Task RequestServerRefreshSkill()
    {
        var reply = await App.networkUtils.RefreshSkill();
        // The form may have gone during the wait, and a failed request must leave the counters as
        // they were.
        if (!Available || !GameUtils.IsRequestSuccess(reply))
            return;
        // Both counters change before the button is updated, since that reads them.
        Fight.currentRoundIsRefresh = true;
        Fight.alreadyRefreshSkillCount++;
        UpdateRefreshSkillCountBtnState();
        UpdateSkillItem();
    }

    private void UpdateRefreshSkillCountBtnState()
    {
        int done = GetAlreadyRefreshSkillCount();
        var rule = TDSkillRefreshConfigTable.GetData(FightType);
        // Without a rule the comparison with null is false, so the button is hidden.
        m_refreshSkillBtn.Active = !Fight.currentRoundIsRefresh && done < rule?.refreshCount;
        if (rule is null)
            return;
        bool isFree = done == 0 && rule.isFirstFree == 1;
        // A count outside the prepared range gets its caption made on the spot.
        m_remainRefreshSkillCountText.Text = done >= 0 && done < m_refreshCaptions.Length ? m_refreshCaptions[done] : CaptionOf(rule, done);
        m_freeRefreshSkillCountText.Active = isFree;
        m_costCoinRefreshSkillCountTextParent.Active = !isFree;
        m_costCoinRefreshSkillCountText.Text = m_refreshPrice;
    }
}
