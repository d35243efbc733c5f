/*
 * Shows the level that the saved progress names as waiting for its rewards to be claimed. A cell
 * reports a successful claim to OnReceiveReward, which compares the waiting level with the one
 * remembered: if it is unchanged the row is redrawn at once, otherwise the turn to the next level
 * waits for the reward popup to close.
 */
namespace Holtane.Game.Screens;

/// <summary>The wave rewards of the earliest level that has some left. Claiming the last one turns to the next level.</summary>
public sealed partial class FightLevelRewardPanel : ClosableForm
{
    private const float StartScale = 0.5f, GrowSeconds = 0.5f;

    private CellList<FightLevelRewardItem> m_itemList = null!;
    private int m_currentWatiReceiveLevelID;

    private static FightLevelData Progress => App.saveSystem.GetFightLevelData();

    public void OnReceiveReward(MainLevelRewardData reward)
    {
        var popup = new GetRewardPanelData { rewardDataList = [new RewardItemData(reward.itemID, reward.itemCount)] };
        // The saved progress must already include the claim here. If level 3 was remembered and
        // progress now says 4, the claim was the last of level 3.
        if (m_currentWatiReceiveLevelID == Progress.waitReceiveLevelID)
            UpdateRewardItem();
        else
            popup.onRewardPanelCloseAction = TurnToNextLevel;
        m_currentWatiReceiveLevelID = Progress.waitReceiveLevelID;

        // No popup opens during the guide, so nothing would close to trigger the turn; it is run
        // directly instead.
        if (App.guideMgr.IsGuiding())
            popup.onRewardPanelCloseAction?.Invoke();
        else
            App.OpenUIForm(Path.UIForm_GetRewardPanel, UIGroup.MainGame, popup);
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_itemList = new(m_rewardParentRT);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        m_currentWatiReceiveLevelID = Progress.waitReceiveLevelID;
        UpdateRewardItem();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        // Closing in the middle of the growth would otherwise leave cells small for the next
        // opening.
        foreach (var cell in m_itemList.Shown)
            cell.Scaled(1).Node.KillTweens();
    }

    // Past the last level there is no row: the last level stays, all claimed.
    private void UpdateRewardItem()
    {
        var waiting = TDMainLevelConfigTable.Find(Progress.waitReceiveLevelID);
        var level = waiting ?? TDMainLevelConfigTable.dataList[^1];
        // With 5 wave rewards and 3 entries in the receive list, 3 cells are shown; with no
        // waiting level, all 5.
        int count = Math.Min(level.WaveRewards.Count, waiting is null ? int.MaxValue : Progress.currentLevelReceiveIDList.Count);
        m_levelNameText.Text = level.levelName;
        m_island.Data = Content.Figure(Path.Figure_MainLevelPath.ToFullPath(level.levelIcon));
        m_itemList.Show(count, (index, cell) => cell.SetData(level.id, index, level.WaveRewards[index], this));
    }

    private void TurnToNextLevel()
    {
        // This runs when the popup closes, by which time the panel may be destroyed.
        if (hasDestroy)
            return;
        UpdateRewardItem();
        foreach (var cell in m_itemList.Shown)
            cell.Scaled(StartScale).Node.ScaleTo(1, GrowSeconds);
    }
}
