/*
 * Tests the virtual list, which creates cells only for rows near the view and refills them while
 * scrolling. The List helper builds a view 5.2 rows high, and Fill records which item each cell
 * was last given. Tests scroll, step so that the cells catch up, and then compare the live cells
 * with the expected indices.
 */
namespace Holtane.Game.Tests.Shell;

public class ListTests : ShellTest
{
    private const float Pitch = CommonItem.Side;

    /// <summary>
    /// Keyed by cell, so a reused cell overwrites its entry and Count tells how many cells were
    /// ever filled.
    /// </summary>
    private readonly Dictionary<CommonItem, int> m_indexOf = [];

    private IEnumerable<int> Shown => m_indexOf.Where(pair => pair.Key.Node.IsLive).Select(pair => pair.Value).Order();

    [Fact]
    public void OnlyTheRowsInViewHaveCells()
    {
        var list = List(items: 2000);
        // A view of 5.2 rows touches six of them at the top of the list, and one more is kept
        // ready, making seven.
        Assert.Equal(Enumerable.Range(0, 7), Shown);

        list.JumpTo(3.5f * Pitch);
        Player.Step();
        Assert.Equal(Enumerable.Range(3, 7), Shown);

        // An index past the end is treated as the last item, 1999. The long way there must still
        // use only seven cells.
        list.ScrollToItem(5000, 0.3f);
        Player.Wait(0.5f);
        Assert.Equal(1999, Shown.Last());
        Assert.Equal(7, m_indexOf.Count);

        list.SetData<CommonItem>(0, Fill);
        Assert.Empty(Shown);
    }

    [Fact]
    public void ScrollingToAnItemPutsItsRowWhereAsked()
    {
        var list = List(items: 400, columns: 4);

        // With four columns item 201 lies in row 50. Middle puts the Max.Y edge of that row, not
        // its centre, on the centre line of the view.
        list.ScrollToItem(201, 0, ScrollAlignment.Middle);
        Player.Step();

        var cell = m_indexOf.Single(pair => pair.Value == 201 && pair.Key.Node.IsLive).Key.Widget;
        Assert.Equal(list.WorldRect.Center.Y, cell.WorldRect.Max.Y, tolerance: 0.1f);
    }

    [Fact]
    public void AListThatFitsItsViewDoesNotScroll()
    {
        var list = List(items: 3);

        list.ScrollToItem(2, 0.2f, ScrollAlignment.Middle);
        Player.Wait(0.5f);

        Assert.Equal(0, list.Offset);
        Assert.Equal([0, 1, 2], Shown);
    }

    /// <summary>
    /// A single column is centred whatever the left padding; four columns start at the padding of
    /// 30.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(4, 30)]
    public void AGridStartsFromTheLeftPaddingAndAColumnIsCentred(int columns, float shift)
    {
        const float Left = 30, Gap = 10;
        var list = List(items: 9, columns, new InfinityScrollView2("List")
        {
            itemColumn = columns, Spacing = new Vector2(Gap, 0), Padding = new Insets(Left, 0, 90, 0),
        });

        var first = CellOf(0).WorldRect;
        Assert.Equal(columns < 2 ? list.WorldRect.Center.X - Pitch / 2 : list.WorldRect.Min.X + shift, first.Min.X, tolerance: 0.01f);
        // Math.Min picks the last cell of the first row: cell 0 for one column, and cell 3 for
        // four, three pitches and gaps further on.
        Assert.Equal(first.Min.X + (Pitch + Gap) * Math.Min(columns - 1, 3), CellOf(Math.Min(columns - 1, 3)).WorldRect.Min.X, tolerance: 0.01f);
        Assert.Equal(first.Min.X, CellOf(columns).WorldRect.Min.X, tolerance: 0.01f);
    }

    [Fact]
    public void ACentredListMeasuresItsTemplateWithoutItsScale()
    {
        var halved = new Template(nameof(CommonItem), () =>
        {
            var cell = View.Create<CommonItem>();
            cell.Node.Scale = new Vector2(0.5f);
            return cell.Node;
        });
        var list = Show(new InfinityScrollView2("List") { Spacing = new Vector2(0, 10) }.Sized(800, 5.2f * Pitch));

        list.SetData(2, halved, true, (index, cell) => m_indexOf[(CommonItem)cell] = index);

        // Two unscaled rows and one gap are subtracted from the view's height, and half the rest,
        // truncated, is the padding. Using the scale of 0.5 would make the content too short.
        Assert.Equal(MathF.Truncate((5.2f * Pitch - (2 * Pitch + 10)) / 2), list.Padding.Top);
    }

    [Fact]
    public void ADelayedListMakesItsCellsOnlyAtTheTicksOfItsPeriod()
    {
        const float Period = 0.5f;
        var list = List(items: 2000, columns: 1, new InfinityScrollView2("List") { spawnDelayTime = Period });
        Assert.Empty(Shown);
        // 7.5 periods contain seven ticks, one for each of the seven cells.
        Player.Wait(Period * 7.5f);
        Assert.Equal(Enumerable.Range(0, 7), Shown);

        // The clock went on ticking while nothing waited, so a row that comes into sight waits for the next tick.
        Player.Wait(Period);
        list.JumpTo(Pitch);
        Player.Step();
        Assert.Equal(Enumerable.Range(1, 6), Shown);
        // About 8.5 periods have passed, so 0.6 more crosses the ninth tick and row 7 gets its
        // cell.
        Player.Wait(Period * 0.6f);
        Assert.Equal(Enumerable.Range(1, 7), Shown);
    }

    /// <summary>
    /// The columns argument applies only when no list is passed; a caller's own list must set
    /// itemColumn itself. The final Step lets the first cells appear.
    /// </summary>
    private InfinityScrollView2 List(int items, int columns = 1, InfinityScrollView2? list = null)
    {
        list = Show((list ?? new InfinityScrollView2("List") { itemColumn = columns }).Sized(800, 5.2f * Pitch));
        list.SetData<CommonItem>(items, Fill);
        Player.Step();
        return list;
    }

    /// <summary>
    /// A recycled cell keeps its old index in the map, so only live cells may be matched.
    /// </summary>
    private Widget CellOf(int index) => m_indexOf.Single(pair => pair.Value == index && pair.Key.Node.IsLive).Key.Widget;

    private void Fill(int index, CommonItem cell) => m_indexOf[cell] = index;
}
