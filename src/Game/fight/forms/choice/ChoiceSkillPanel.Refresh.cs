namespace Holtane.Game.Fight;

// Drawing new cards: once in a round, and only so often in a fight.
public sealed partial class ChoiceSkillPanel
{
    private static int GetAlreadyRefreshSkillCount() => Fight.alreadyRefreshSkillCount;

    private void OnRefreshBtnClick()
    {
        if (!m_isChoicedSkill)
            Busy.Run(RequestServerRefreshSkill);
    }

    private async Task RequestServerRefreshSkill()
    {
        var reply = await App.networkUtils.RefreshSkill();
        if (!Available || !GameUtils.IsRequestSuccess(reply))
            return;
        Fight.currentRoundIsRefresh = true;
        Fight.alreadyRefreshSkillCount++;
        UpdateRefreshSkillCountBtnState();
        UpdateSkillItem();
    }

    private void UpdateRefreshSkillCountBtnState()
    {
        int done = GetAlreadyRefreshSkillCount();
        var rule = TDSkillRefreshConfigTable.GetData((int)Fight.changeSceneData.fightGameData.fightType);
        m_refreshSkillBtn.Active = !Fight.currentRoundIsRefresh && done < rule?.refreshCount;
        if (rule is null)
            return;
        bool isFree = done == 0 && rule.isFirstFree == 1;
        m_remainRefreshSkillCountText.Text = $"刷新（{rule.refreshCount - done}/{rule.refreshCount}）";
        m_freeRefreshSkillCountText.Active = isFree;
        m_costCoinRefreshSkillCountTextParent.Active = !isFree;
        m_costCoinRefreshSkillCountText.Text = $"x{rule.cost}";
    }
}
