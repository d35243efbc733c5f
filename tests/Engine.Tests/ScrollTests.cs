/*
 * Checks how a scroll view tells a drag from a click and how it moves afterwards. List builds a
 * 400 by 400 view filled by one button that traces its clicks, so an empty trace means that the
 * scroll took the press. The host plays the pointer, and Run lets the glide or spring settle.
 */
namespace Holtane.Engine.Tests;

public sealed class ScrollTests : StageTest
{
    [Theory]
    [InlineData(Axis.Vertical, 0, 150)]
    [InlineData(Axis.Horizontal, -150, 0)]
    public void A_flick_scrolls_instead_of_clicking_and_glides_to_rest(Axis axis, float x, float y)
    {
        var view = List(axis, length: 5000);
        Host.Drag(Screen.Center, Screen.Center + new Vector2(x, y));
        Assert.InRange(view.Offset, 150, 200);
        Run(4);
        float rest = view.Offset;
        Run(1);
        // Staying short of the end shows that the glide died down by itself.
        Assert.InRange(rest, 300, view.MaxOffset - 1);
        Assert.Equal(rest, view.Offset);
        AssertTrace("");
    }

    [Theory]
    [InlineData(5000, 10)]
    [InlineData(400, 100)]
    public void A_shaky_press_or_any_press_on_a_list_that_cannot_move_still_clicks(float length, float travel)
    {
        // A travel of 10 is too short for a drag, and a content of 400 just fills the view,
        // leaving nothing to scroll.
        var view = List(Axis.Vertical, length);
        Host.Drag(Screen.Center, Screen.Center + new Vector2(0, travel));
        AssertTrace("click");
        Assert.Equal(0, view.Offset);
    }

    [Fact]
    public void A_list_springs_back_when_dragged_past_its_start_or_when_its_content_shrinks()
    {
        var view = List(Axis.Vertical, length: 5000);
        Host.Drag(Screen.Center, Screen.Center - new Vector2(0, 200));
        // The list gives way by less than the 200 that the pointer travelled.
        Assert.InRange(view.Offset, -150, -1);
        Run(2);
        Assert.Equal(0, view.Offset);

        view.JumpTo(3000);
        view.Content.Height = 500;
        Run(2);
        // The furthest offset is now 500 - 400 = 100, so the list comes back from 3000.
        Assert.Equal(100, view.Offset);
    }

    [Fact]
    public void The_wheel_scrolls_the_list_under_the_pointer_as_far_as_its_end()
    {
        var view = List(Axis.Vertical, length: 1000);
        // The screen's corner lies outside the view, so this turn must not move it.
        Stage.Input.Wheel(Vector2.Zero, -1);
        Step();
        Assert.Equal(0, view.Offset);
        Stage.Input.Wheel(Screen.Center, -100);
        Run(1);
        Assert.Equal(600, view.Offset);
    }

    [Fact]
    public void A_drag_across_an_inner_list_scrolls_the_outer_one()
    {
        var outer = List(Axis.Vertical, length: 5000);
        var inner = outer.Content.Add(List(Axis.Horizontal, length: 5000).At(Anchor.Top));
        // The inner list lies under the pointer, but the drag runs mostly along the outer one's
        // axis.
        Host.Drag(Screen.Center, Screen.Center + new Vector2(10, 100));
        Assert.True(outer.Offset >= 100 && inner.Offset == 0);
    }

    private ScrollView List(Axis axis, float length)
    {
        var cell = new Button().Fill();
        cell.Clicked += () => Trace("click");
        return Canvas.Add(new ScrollView("List", axis, new Widget().Sized(length).With(cell)).Sized(400));
    }
}
