/*
 * Shows the achievements held by the save system as a scrolling list, or a note when there are
 * none. The list is rebuilt as a whole when the form opens and again on each
 * OnUpdateAchievementInfoArgs, which is how a row gets its new step after a claim.
 */
namespace Holtane.Game.Screens;

/// <summary>The achievements: those to claim first, the finished ones last.</summary>
[Template(Path.UIForm_AchievementPanel)]
public sealed class AchievementPanel : ClosableForm
{
    private InfinityScrollView2 m_scrollList = null!;
    private Widget m_emptyObj = null!;
    private List<AchievementDetailsData> m_allAchievementDataList = [];

    protected override Node Layout() => WideDialog("AchievementPanel",
        Title("成就"),
        m_closeBtn = CloseButton(),
        Well().Sized(920, 1490).With(
            m_emptyObj = EmptyNote("暂时没有成就"),
            m_scrollList = new InfinityScrollView2("List") { Spacing = new Vector2(16), Padding = new Insets(0, 20) }.Fill()));

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        m_scrollList.JumpTo(0);
        UpdateAchievementList();
        Listen<OnUpdateAchievementInfoArgs>(_ => UpdateAchievementList());
    }

    private void UpdateAchievementList()
    {
        // The sort is stable, so entries of equal state keep the dictionary's order. The result
        // stays in a field because the cell callback below looks rows up in it by index.
        m_allAchievementDataList = [.. App.saveSystem.GetAchievementDataDic().Values.OrderByDescending(entry => entry.state)];
        m_emptyObj.Active = m_allAchievementDataList.Count == 0;
        m_scrollList.SetData<TaskItem>(m_allAchievementDataList.Count, (index, cell) => cell.SetData(m_allAchievementDataList[index]));
    }
}
