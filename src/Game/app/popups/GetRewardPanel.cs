/*
 * Fills the reward popup when it opens and empties it when it closes. OnOpen spawns a cell for
 * each reward, picks the title ribbon and shows the rank row for climb tower rewards. OnClose
 * destroys the cells before it runs the caller's action, which it reads from the data that OnOpen
 * stored.
 */
namespace Holtane.Game.Shell;

/// <summary>
/// The values are indexes into m_titleObjList, so they must follow the order of the titles given in
/// Layout.
/// </summary>
public enum ERewardTitle { Normal = 0, Forge = 1, Advance = 2 }

public enum ERewardFrom { Normal = 0, ClimbTower = 1 }

/// <summary>What the reward popup shows.</summary>
public sealed class GetRewardPanelData
{
    public List<RewardDataBase> rewardDataList { get; init; } = [];

    /// <summary>Runs when the popup closes, whatever closed it.</summary>
    public Action? onRewardPanelCloseAction { get; set; }

    public ERewardTitle eRewardTitle { get; set; }

    public ERewardFrom eRewardFrom { get; set; }
}

/// <summary>Shows what the player has just received.</summary>
public sealed partial class GetRewardPanel : ClosableForm
{
    private GetRewardPanelData m_panelData = null!;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_backdrop.Clicked += () => CloseSelf();
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        App.soundMgr.PlayGiftUpgradeSound();
        m_panelData = (GetRewardPanelData)userData!;
        ShowRewards(m_panelData.rewardDataList);
        foreach (var (index, title) in m_titleObjList.Index())
            title.Active = index == (int)m_panelData.eRewardTitle;
        m_towerRewardObj.Active = m_panelData.eRewardFrom == ERewardFrom.ClimbTower;
        m_towerRank.Text = $"{App.saveSystem.GetClimbTowerSelfRank()}";
        // The forge guide starts only after the cells and the title are in place.
        if (m_panelData.eRewardTitle == ERewardTitle.Forge)
            ForgeGuides.Start();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        // Each opening spawns new cells, so any left here would show up among the next rewards.
        m_rewardItemParent.DestroyChildren();
        // A shutdown skips the action, so callers can't rely on it for work that must happen.
        if (!isShutdown)
            m_panelData.onRewardPanelCloseAction?.Invoke();
    }

    private void ShowRewards(List<RewardDataBase> rewards)
    {
        // The cells share one start time, so their animations are told apart by index alone.
        float shownAt = Time.Elapsed;
        foreach (var (index, reward) in rewards.Index())
        {
            var cell = Template.Spawn<CommonItem>(m_rewardItemParent).Scaled(CellScale);
            cell.SetData(reward, isShowVFX: true);
            cell.ShowAnimation(index, shownAt);
            PlaceCell(cell, index, rewards.Count);
        }
        FitRows(rewards.Count);
    }
}
