/*
 * Drives the showcase program with the display's mouse and keyboard to check clicks, resizing,
 * typing and scrolling. Points are in the program's screen pixels with y up, and RunningWindow
 * converts them to the window's current size.
 */
namespace Holtane.Desktop.Tests;

/// <summary>The native window and its input, with the showcase in it.</summary>
public sealed class WindowTests : IDisposable
{
    private const int Letterbox = 0x2B2230, Gold = 0xF6BE3E;

    private readonly VirtualDisplay m_display = new();

    public void Dispose() => m_display.Dispose();

    [Fact]
    public void The_quickest_clicks_all_count()
    {
        using var window = Showcase();
        window.Tap("CountBtn", times: 25);
        window.WaitForText("25");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_resized_window_is_letterboxed_and_the_pointer_follows(bool hasOpenGl)
    {
        using var window = hasOpenGl ? Showcase() : Showcase(VirtualDisplay.NoOpenGl);
        var (width, height) = window.Size;
        // The window is 9 wide to 16 high, as in 360 by 640.
        Assert.Equal(width * 16, height * 9);
        Assert.InRange(height, VirtualDisplay.Height * 3 / 4, VirtualDisplay.Height);
        var buttonFace = window.Locate("CountBtn") + new Vector2(-110, 0);

        (int Width, int Height, Vector2 Inward)[] shapes = [(900, 500, Vector2.UnitX), (280, 680, Vector2.UnitY)];
        // 900 by 500 is too wide for 9:16 and gets bars at the sides; 280 by 680 is too narrow and
        // gets them above and below.
        foreach (var (index, shape) in shapes.Index())
        {
            window.Resize(shape.Width, shape.Height);
            // The middle of the left edge for UnitX, or of the bottom edge for UnitY.
            var edge = Screen.Center * (Vector2.One - shape.Inward);
            window.WaitUntil(() => window.ColorAt(buttonFace) == Gold);
            Assert.Equal(Letterbox, window.ColorAt(edge - shape.Inward * 12));
            Assert.NotEqual(Letterbox, window.ColorAt(edge + shape.Inward * 12));
            window.Tap("CountBtn");
            window.WaitForText($"{index + 1}");
        }
    }

    [Fact]
    public void Keys_edit_a_field_and_wheel_and_drag_move_a_list()
    {
        using var window = Showcase();
        // Lx loses its x, gains an n, and takes the i before it: Lin.
        window.Type("NameField", "L", "x", "BackSpace", "n", "Left", "i");
        window.WaitForText("Lin，久仰！");

        Assert.Null(window.Reach("penguin"));
        window.WheelDown("Bestiary", notches: 10);
        var last = window.Locate("penguin");
        // Pulls the content down by 900, back towards the start of the list.
        window.Drag(last + new Vector2(0, 400), last - new Vector2(0, 500));
        window.Locate("panda");
    }

    private RunningWindow Showcase(params (string, string?)[] environment) => new(m_display, "Holtane.Showcase", [], environment);
}
