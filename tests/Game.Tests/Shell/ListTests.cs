namespace Holtane.Game.Tests.Shell;

public class ListTests : ShellTest
{
    private const float Pitch = CommonItem.Side;

    private readonly Dictionary<CommonItem, int> m_indexOf = [];

    private IEnumerable<int> Shown => m_indexOf.Where(pair => pair.Key.Node.IsLive).Select(pair => pair.Value).Order();

    [Fact]
    public void OnlyTheRowsInViewHaveCells()
    {
        var list = List(items: 2000);
        Assert.Equal(Enumerable.Range(0, 7), Shown);

        list.JumpTo(3.5f * Pitch);
        Player.Step();
        Assert.Equal(Enumerable.Range(3, 7), Shown);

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

    private InfinityScrollView2 List(int items, int columns = 1)
    {
        var list = Show(new InfinityScrollView2("List") { itemColumn = columns }.Sized(800, 5.2f * Pitch));
        list.SetData<CommonItem>(items, Fill);
        return list;
    }

    private void Fill(int index, CommonItem cell) => m_indexOf[cell] = index;
}
