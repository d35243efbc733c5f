/*
 * Fits one toast line to its message: the label hugs the text, and a text that measures wider than
 * WidestText is wrapped to that width.
 */
namespace Holtane.Game.Shell;

/// <summary>One line of toast.</summary>
public sealed class TipsItem : View
{
    private const float WidestText = 900;

    private Label m_text = null!;

    public void SetData(string msg)
    {
        (m_text.Text, m_text.Fit) = (msg, TextFit.Hug);
        if (m_text.TextSize.X > WidestText)
            m_text.Wrapped(WidestText);
    }

    protected override Node Layout() =>
        Row(m_text = Outlined(size: 40)).Padded(new Insets(52, 22)).Over(Plate(Palette.Ink.WithAlpha(0.96f), 48));
}
