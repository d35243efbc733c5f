/*
 * Shows the fixed rules above a scrolling list of reward bands. Layout ties m_bands to the column
 * inside the scroller, and each OnOpen fills it from the table, in the table's order.
 */
namespace Holtane.Game.Screens;

/// <summary>How the daily contest works, and what each rank wins.</summary>
[Template(Path.UIForm_ClimbTowerRulePanel)]
public sealed class ClimbTowerRulePanel : ClosableForm
{
    /// <summary>
    /// Plain text that reads no constant, so a change to FloorCount in ClimbTowerPanel must be made
    /// here too.
    /// </summary>
    private const string Rules = """
        1. 宝塔共12层，每天零点换上新的妖怪。
        2. 不耗体力，不限次数，取当天最好的成绩。
        3. 层数高者在前；层数相同，用时短者在前。
        4. 每层的宝箱，通过后每天可以领取一次。
        5. 排名奖励在次日之后进入游戏时发放。
        """;

    private CellList<ClimbTowerRankItem> m_bands = null!;

    protected override Node Layout()
    {
        var parent = Column().Spaced(6);
        m_bands = new(parent);
        return Dialog("ClimbTowerRulePanel",
            Title("大赛规则"),
            m_closeBtn = CloseButton(),
            Paragraph(Rules, margin: 64).Aligned(Anchor.Left),
            Row(Icon("trophy", 72), Text("排名奖励", LargeType)).Spaced(12),
            Scroller("Bands", parent).Sized(800, 1026));
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        var bands = TDTowerRankRewardConfigTable.dataList;
        m_bands.Show(bands.Count, (index, cell) => cell.SetData(bands[index], index));
    }
}
