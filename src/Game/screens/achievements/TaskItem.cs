/*
 * Shows one achievement and sends the request to claim its reward. SetData picks the step to show
 * and derives the title, progress, reward and button from it. A claim changes nothing here by
 * itself: the row is filled anew when AchievementPanel rebuilds its list.
 */
namespace Holtane.Game.Screens;

/// <summary>An achievement at its next step, or at its last once all are claimed.</summary>
public sealed partial class TaskItem : InfinityBaseItem
{
    private const string Finished = "已完成";

    private readonly BusyFlag m_busy = new();
    private AchievementDetailsData m_data = null!;

    private AchievementType Type => (AchievementType)m_data.type;

    public void SetData(AchievementDetailsData data)
    {
        m_data = data;
        var config = TDAchievementConfigTable.Require(data.id);
        // The step after the last one claimed, held to the final one. With 4 steps, a recv_index
        // of 1 gives step 2, and 3 gives 3 again.
        int step = Math.Min(data.data.recv_index + 1, config.taskRequirementList.Count - 1);
        int requirement = Cell.ToInt(config.taskRequirementList[step]);

        m_emblemImg.Sprite = Art(Emblem(Type));
        m_titleText.Text = config.taskDsc.Replace("{0}", Describe(requirement));
        (m_progressText.Text, m_progressImg.Value) = Progress(requirement);
        m_rewardItem.SetData(config.rewardItemList[step]);
        m_getRewardBtn.Caption!.Text = data.isFinish ? Finished : "领取";
        m_getRewardBtn.Gray = data.isFinish;
        m_uncompleteObj.Active = data.state == AchievementDetailsData.InProgress;
    }

    protected override void OnCreate() => m_getRewardBtn.Clicked += RequstGetTaskRewardData;

    /// <summary>
    /// For two types the requirement is a key into a table, so the title shows the quality's
    /// coloured name or the level's count, or nothing if there is no such row.
    /// </summary>
    private string Describe(int requirement) => Type switch
    {
        AchievementType.UpgradEquipmentQuality =>
            TDEquipmentQualityConfigTable.Find(requirement) is { } quality ? quality.qName.Colored(quality.txtColor) : "",
        AchievementType.PassLevel => TDMainLevelConfigTable.Find(requirement)?.levelCount.AsKey() ?? "",
        _ => requirement.AsKey(),
    };

    private (string Text, float Share) Progress(int requirement)
    {
        if (m_data.isFinish)
            return (Finished, 1);
        // These requirements are keys, not amounts, so a share of them would mean nothing; the bar
        // is either empty or full.
        if (Type is AchievementType.PassLevel or AchievementType.UpgradEquipmentQuality)
            return m_data.getReward ? ("1/1", 1) : ("0/1", 0);
        // The cast comes before the division, which would otherwise drop the fraction: 3 of 10
        // gives 0.3, not 0.
        return ($"{m_data.data.count}/{requirement}", (float)m_data.data.count / requirement);
    }

    private void RequstGetTaskRewardData()
    {
        // A finished row answers a press with a tip, and one with nothing to claim ignores it.
        if (m_data.isFinish)
            App.ShowTips("你已经完成了该项成就");
        else if (m_data.getReward)
            m_busy.Run(() => App.networkUtils.GetAchievementRewrad(m_data.id.AsKey()));
    }
}
