/*
 * Lays rewards out three to a row, fits the view to the rows up to a limit, and scrolls beyond it.
 * ShowReward can be called again with another list, but only after OnCreate, which makes the cell
 * list it fills.
 */
namespace Holtane.Game.Fight;

/// <summary>What a fight has earned, in centred rows. It is hidden while there is nothing.</summary>
public sealed class RewardShelf : View
{
    private const int Columns = 3;
    private const float CellScale = 1.6f, CellPitch = 280, TallestView = 2.25f * CellPitch;

    private ScrollView m_view = null!;
    private Widget m_rewardScrollList = null!;
    private CellList<CommonItem> m_cells = null!;

    public void ShowReward(IReadOnlyList<RewardDataBase> rewards)
    {
        Node.Active = rewards.Count > 0;
        m_cells.Show(rewards.Count, (index, cell) =>
        {
            cell.SetData(rewards[index]);
            Place(cell, index, rewards.Count);
        });
        // Adding Columns - 1 rounds the row count up: 4 rewards need 2 rows, or 560. With 7 there
        // are 3 rows, 840 high, and the view stops at 630.
        m_rewardScrollList.Height = (rewards.Count + Columns - 1) / Columns * CellPitch;
        m_view.Height = Math.Min(m_rewardScrollList.Height, TallestView);
        m_view.JumpTo(0);
    }

    protected override Node Layout() => Column(
        Row(Icon("sparkle", 48), Text("获得奖励", LargeType), Icon("sparkle", 48).Mirrored()),
        m_view = Scroller("Rewards", m_rewardScrollList = new Widget()).Sized(Columns * CellPitch + 40, 0))
        .Named("RewardParent").Spaced(8).Padded(new Insets(30, 38)).Over(Frame());

    protected override void OnCreate() => m_cells = new CellList<CommonItem>(m_rewardScrollList);

    // The cells spring up one after another.
    private static void Place(CommonItem cell, int index, int count)
    {
        const float FirstDelay = 0.2f, Stagger = 0.1f, GrowSeconds = 0.25f;
        var (row, column) = Math.DivRem(index, Columns);
        int inRow = Math.Min(Columns, count - row * Columns);
        // Each row is centred by its own count: of 5 rewards, the last 2 stand at -140 and 140.
        // The cell starts at scale zero so that it can grow.
        cell.CenteredOn(Anchor.Top, (column - (inRow - 1) / 2f) * CellPitch, -(row + 0.5f) * CellPitch).Scaled(0);
        cell.Node.ScaleTo(CellScale, GrowSeconds).Eased(Ease.OutBack).Delayed(FirstDelay + index * Stagger);
    }
}
