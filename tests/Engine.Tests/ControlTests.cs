/*
 * Drives the engine's controls and the camera with simulated input and checks what they report.
 * Each test builds widgets on Canvas, acts on them through Host or Stage.Input, and then compares
 * the words gathered by Trace, in their order, with one expected line, or reads the control's own
 * state. Input put straight into Stage.Input needs a Step after it to be played.
 */
namespace Holtane.Engine.Tests;

public sealed class ControlTests : StageTest
{
    [Fact]
    public void Clicks_that_arrive_within_one_frame_all_count_and_can_be_polled()
    {
        Canvas.Add(TracedButton("click"));
        for (int i = 0; i < 2; i++)
        {
            Stage.Input.Press(Screen.Center);
            Stage.Input.Release(Screen.Center);
        }
        // Four frames play the two clicks, one press or release in each, and the fifth is at rest.
        // A click is traced inside Step, so it comes before the "up" of its frame.
        for (int i = 0; i < 5; i++)
        {
            Step();
            Trace(Pointer.WentDown ? "down" : Pointer.WentUp ? "up" : "rest");
        }
        AssertTrace("down click up down click up rest");
    }

    [Theory]
    [InlineData("covered")]
    [InlineData("covered by an earlier canvas of a higher order")]
    [InlineData("inactive")]
    [InlineData("not interactable")]
    [InlineData("clipped")]
    public void A_button_cannot_be_tapped_when_it_is(string state)
    {
        var earlier = Canvas.Add(new Widget().Fill().Blocking());
        // The button lies 300 away from a panel only 10 wide, so clipping the panel's children
        // hides it.
        var panel = Canvas.Add(new Widget().Sized(10)).With(TracedButton("Go").At(300, 0));
        Host.Tap("Go");
        switch (state)
        {
            case "covered": earlier.BringToFront(); break;
            case "inactive": panel.Active = false; break;
            case "not interactable": panel.Interactable = false; break;
            case "clipped": panel.ClipsChildren = true; break;
            default: earlier.SortingOrder = 1; break;
        }
        Assert.Throws<PlayException>(() => Host.Tap("Go"));
        // Tap refuses by throwing, while TapAt presses the bare point. The trace must still hold
        // just the first click.
        Host.TapAt(Screen.Center + new Vector2(300, 0));
        AssertTrace("Go");
    }

    [Fact]
    public void A_press_released_elsewhere_is_no_click_but_one_on_the_very_edge_is()
    {
        Canvas.With(TracedButton("pressed"), TracedButton("other").At(300, 0));
        Host.Drag(Screen.Center, Screen.Center + new Vector2(300, 0));
        AssertTrace("");
        // The button is 200 wide, so its edge is 100 from the centre and 99 is just inside.
        Host.TapAt(Screen.Center + new Vector2(99, 0));
        AssertTrace("pressed");
    }

    [Fact]
    public void The_old_toggle_reports_off_before_the_new_one_reports_on()
    {
        var group = new ToggleGroup();
        foreach (var (name, x) in new[] { ("A", -200), ("B", 200) })
            Canvas.Add(new Toggle(name, group).At(x, 0).Sized(100)).Changed += isOn => Trace($"{name}:{isOn}");
        Host.Tap("A");
        Host.Tap("B");
        // A tap on the toggle that is already on reports nothing.
        Host.Tap("B");
        AssertTrace("A:True A:False B:True");
    }

    [Fact]
    public void A_slider_follows_the_pointer_as_far_as_its_ends()
    {
        var fill = new Widget().Fill();
        var slider = Canvas.Add(new Slider("Volume", fill).Sized(400, 50).Blocking()).With(fill);
        // 100 left of the centre is 100 from the left end of a 400 wide slider, hence 0.25.
        Host.TapAt(Screen.Center - new Vector2(100, 0));
        Assert.Equal((0.25f, 100), (slider.Value, fill.Width));
        Host.Drag(Screen.Center, Screen.Size);
        Assert.Equal(1, slider.Value);
    }

    [Fact]
    public void A_dropdowns_list_lies_above_later_widgets_and_folds_on_a_choice_or_a_tap_beside_it()
    {
        var list = new Stack(Axis.Vertical).At(0, -200);
        var dropdown = Canvas.Add(new Dropdown("Pick", new Label(), list, _ => new Button().Sized(100)).Sized(100));
        Canvas.Add(TracedButton("Beneath").At(0, -250));
        dropdown.SetOptions("甲", "乙");
        dropdown.Changed += index => Trace($"{index}{dropdown.Caption!.Text}");
        Host.Tap("Pick");
        Host.Tap("Option1");
        Host.Tap("Pick");
        // Folds the list without a choice, so Changed stays silent and the button beneath can be
        // tapped again.
        Host.TapAt(new(5, 5));
        Host.Tap("Beneath");
        AssertTrace("1乙 Beneath");
    }

    [Fact]
    public void A_text_field_edits_whole_characters_within_its_limit_while_it_has_the_keyboard()
    {
        var field = Canvas.Add(new TextField("Code", new Label(), new Label(), 0, new Widget()) { CharacterLimit = 6 }.Sized(400, 80));
        Host.Type("Code", "少😀侠");
        // The first Backspace takes the whole emoji, which is two UTF-16 units. The one at the
        // start and the Delete at the end find nothing to remove.
        Press(EditKey.Left, EditKey.Backspace, EditKey.Home, EditKey.Backspace, EditKey.End, EditKey.Delete);
        Stage.Input.Compose("hao");
        Step();
        Assert.Equal("少侠", field.Text);
        Assert.Contains("少侠hao", Host.Texts);

        // The line break is left out. "少侠abc" is five units and the emoji would make seven, over
        // the limit of 6, so it is dropped whole and not cut in half.
        Host.Device.Clipboard = "a\r\nbc😀";
        Press(EditKey.Paste);
        Host.TapAt(Vector2.Zero);
        Press(EditKey.Backspace);
        Assert.Equal("少侠abc", field.Text);
    }

    [Fact]
    public void A_drag_beside_the_interface_pans_the_camera_as_far_as_its_bounds()
    {
        var camera = Root.Add(new WorldCamera());
        camera.Attach(new CameraPan(new Rect(new(-1, -5), new(1, 5))));
        Canvas.Add(new Widget().Sized(100).Blocking());
        Host.Drag(Screen.Center, Screen.Size);
        AssertNear(Vector2.Zero, camera.Position);
        // The pointer moves 300 both ways. The camera goes 3 units down, but its way to the left
        // stops at the bound of -1.
        Host.Drag(new(100, 100), new(400, 400));
        AssertNear(new(-1, -3), camera.Position);
    }

    private Button TracedButton(string name)
    {
        var button = new Button(name).Sized(200);
        button.Clicked += () => Trace(name);
        return button;
    }

    private void Press(params EditKey[] keys)
    {
        // All keys are queued before the one Step, so they are handled in order without frames
        // between them.
        Array.ForEach(keys, Stage.Input.Key);
        Step();
    }
}
