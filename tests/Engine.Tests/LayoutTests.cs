/*
 * Checks where widgets, stacks and grids end up and how labels break, shrink and colour text. The
 * layout tests build a small tree and compare its corners through AssertRect, with y growing
 * upwards. Stacks and grids need a Step before they are measured, while anchored widgets and
 * labels are read straight away.
 */
namespace Holtane.Engine.Tests;

public sealed class LayoutTests : StageTest
{
    [Fact]
    public void Anchored_and_stretched_widgets_follow_their_parents_size()
    {
        var panel = Canvas.Add(new Widget().At(Anchor.BottomLeft, 100, 100).Sized(50));
        var corner = panel.Add(new Widget().At(Anchor.TopRight, -10, -10).Sized(20));
        var inset = panel.Add(new Widget().Fill(new Insets(1, 2, 3, 4)));
        // Resizing after the children were added shows that they follow. The panel now spans 100
        // to 500 by 100 to 300, and the insets count left, top, right, bottom: 500 - 3 = 497 and
        // 300 - 2 = 298.
        panel.Size = new(400, 200);
        AssertRect(470, 270, 490, 290, corner);
        AssertRect(101, 104, 497, 298, inset);
    }

    [Fact]
    public void A_column_of_rows_hugs_its_active_children_within_one_frame()
    {
        Widget[] cells = [new Widget().Sized(100, 40), new Widget().Sized(50, 20), new Widget().Sized(60, 30)];
        var row = new Stack(Axis.Horizontal) { Spacing = 10 }.With(cells[0], new Widget().Sized(500).Hidden(), cells[1]);
        var column = Canvas.Add(new Stack(Axis.Vertical) { Spacing = 5, Padding = 20 }.At(Anchor.BottomLeft));
        column.With(row, new Widget().Sized(900).Floating(), cells[2]);
        Step();
        // Hidden and floating widgets take no room. The row is 100 + 10 + 50 = 160 wide and 40
        // high, so with padding the column is 200 by 20 + 40 + 5 + 30 + 20 = 115. Children are
        // centred across the axis: (200 - 60) / 2 = 70.
        AssertRect(0, 0, 200, 115, column);
        AssertRect(130, 65, 180, 85, cells[1]);
        AssertRect(70, 20, 130, 50, cells[2]);
    }

    [Fact]
    public void A_grid_fills_row_by_row_and_closes_up_when_a_cell_goes()
    {
        var grid = Canvas.Add(new Grid(2, new(100)) { Spacing = new(10) }.At(Anchor.BottomLeft));
        Widget[] cells = [.. Enumerable.Range(0, 3).Select(_ => grid.Add(new Widget().Sized(80)))];
        Step();
        AssertRect(0, 0, 210, 210, grid);
        AssertRect(10, 10, 90, 90, cells[2]);
        cells[0].Destroy();
        Step();
        // The cell moves up from third place to second, whose slot starts at 100 + 10 = 110;
        // centring 80 in 100 adds 10 more.
        AssertRect(120, 10, 200, 90, cells[2]);
    }

    [Fact]
    public void A_widget_in_the_world_shows_a_hundred_pixels_to_the_unit()
    {
        var bar = Root.Add(new Widget().At(2, 3).Sized(200, 100));
        // The bar covers 1 to 3 by 2.5 to 3.5 units around its position, and its child ends at
        // that right edge.
        AssertRect(2.5f, 2.75f, 3, 3.25f, bar.Add(new Widget().At(Anchor.Right).Sized(50)));
    }

    // Chinese characters are one font size wide in every font, and Latin letters between a third and two thirds of that.
    [Theory]
    [InlineData("一二三四五六", 4, "一二三四|五六")]
    [InlineData("一二三四，五", 4, "一二三|四，五")]
    [InlineData("一二三（四）", 4, "一二三|（四）")]
    [InlineData("一二三1000%", 4, "一二三|1000%")]
    [InlineData("一\r\n\n二", 4, "一||二")]
    [InlineData("一二", 0.5f, "一|二")]
    [InlineData("一<color=red>二<color=#00FF00>三</color>四</color>五", 4, "一二三四|五")]
    [InlineData("<color=nope>一</color>", 99, "<color=nope>一</color>")]
    public void Text_wraps_as_Chinese_is_set(string text, float widthInCharacters, string lines)
    {
        // A closing mark may not begin a line nor an opening bracket end one, a number stays
        // whole, and a line takes at least one character however narrow the label. Only tags with
        // a known colour vanish from the text.
        var label = new Label { Text = text, FontSize = 40, Fit = TextFit.Wrap }.Sized(40 * widthInCharacters, 0);
        Assert.Equal(lines, string.Join('|', label.Lines));
    }

    [Fact]
    public void A_closing_tag_goes_back_to_the_enclosing_colour()
    {
        var (red, green) = (Color.Parse("red")!.Value, new Color(0, 1, 0));
        var letters = ColorTags.Read("a<color=red>b<color=#00ff00>c</color>d</color>e", Color.White, isRich: true);
        Assert.Equal([Color.White, red, green, red, Color.White], letters.Select(letter => letter.Color));
    }

    [Fact]
    public void Shrinking_text_fits_its_rectangle_and_grows_back_when_it_is_short_again()
    {
        // Six characters at 40 need 240, so they must shrink to about 30 to fit 180.
        var label = new Label { Text = "一二三四五六", FontSize = 40, Fit = TextFit.Shrink }.Sized(180, 44);
        Assert.Single(label.Lines);
        Assert.InRange(label.TextSize.X, 160, 180.5f);
        label.Text = "一二";
        Assert.Equal(80, label.TextSize.X, 0.5f);
    }

    private static void AssertRect(float left, float bottom, float right, float top, Widget widget)
    {
        AssertNear(new(left, bottom), widget.WorldRect.Min);
        AssertNear(new(right, top), widget.WorldRect.Max);
    }
}
