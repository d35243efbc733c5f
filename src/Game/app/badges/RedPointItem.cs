namespace Holtane.Game.Shell;

/// <summary>The red badge that shows one counter; it is hidden while there is nothing to count.</summary>
public sealed class RedPointItem : View
{
    private const int LargestShown = 99;
    private const float Diameter = 52, ExtraDigitWidth = 13;

    private Label m_countText = null!;

    /// <summary>The path of the counter shown.</summary>
    public string type { get; private set; } = "";

    public void OnInit(string path) => type = path;

    public void SetCount(int count)
    {
        Node.Active = count > 0;
        m_countText.Text = count > LargestShown ? "99+" : GameUtils.FormatK(count);
        Widget.Width = Diameter + (m_countText.Text.Length - 1) * ExtraDigitWidth;
    }

    protected override Node Layout() => Plate(Palette.Vermilion, Box.Round).Sized(Diameter).Floating().With(
        m_countText = Text(size: SmallType).Tinted(Color.White));
}
