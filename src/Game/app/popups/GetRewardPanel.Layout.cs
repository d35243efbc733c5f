/*
 * Builds the reward popup and holds the arithmetic of its grid. PlaceCell gives each cell its spot
 * in rows of up to four, and FitRows then sizes the content and the view for the same count.
 */
namespace Holtane.Game.Shell;

[Template(Path.UIForm_GetRewardPanel)]
public sealed partial class GetRewardPanel
{
    private const int Columns = 4;
    private const float CellScale = 1.5f, CellPitch = 258, GlowRoom = 40, TallestView = 1060;

    private Button m_backdrop = null!;
    private ScrollView m_rewardView = null!;
    private Widget m_rewardItemParent = null!;
    private Widget[] m_titleObjList = [];
    private Widget m_towerRewardObj = null!;
    private Label m_towerRank = null!;

    protected override Node Layout() => Page("GetRewardPanel",
        Dimmer(extra: 0.6f),
        m_backdrop = AreaButton("Backdrop"),
        Column(
            Titles("恭喜获得", "锻造成功", "进阶成功"),
            m_towerRewardObj = Row(Icon("trophy", 80), Outlined("爬塔排名", LargeType), m_towerRank = Title().Tinted(Palette.Gold)),
            m_rewardView = Scroller("Rewards", m_rewardItemParent = new Widget()).Sized(Screen.Width, 0),
            m_closeBtn = Button("CloseBtn", "确定", width: 340)).At(0, 20).PoppingIn());

    private Widget Titles(params string[] titles)
    {
        // The order of the titles matters: OnOpen picks a ribbon by the number of its
        // ERewardTitle.
        m_titleObjList = [.. titles.Select(title => Ribbon(Title(title), 600))];
        return Group("Titles", Sunburst(760).Faded(0.55f)).Sized(600, 130).With([.. m_titleObjList]);
    }

    // Every row is centred, the last one too.
    private static void PlaceCell(CommonItem cell, int index, int count)
    {
        var (row, column) = Math.DivRem(index, Columns);
        // The last row may be short. Of 6 rewards, index 5 is in row 1, column 1, with 2 in the
        // row, so it lands at x = 0.5 * 258 = 129.
        int inRow = Math.Min(Columns, count - row * Columns);
        cell.CenteredOn(Anchor.Top, (column - (inRow - 1) / 2f) * CellPitch, -GlowRoom - (row + 0.5f) * CellPitch);
    }

    private void FitRows(int count)
    {
        // Rounds up to whole rows: 6 rewards make 2, so 2 * 258 + 80 = 596. Four rows need 1112,
        // more than TallestView, so the rest scrolls.
        m_rewardItemParent.Height = (count + Columns - 1) / Columns * CellPitch + 2 * GlowRoom;
        m_rewardView.Height = Math.Min(m_rewardItemParent.Height, TallestView);
        m_rewardView.JumpTo(0);
    }
}
