/*
 * Builds the tooltip's tree and assigns its bubble and labels on the way. OnOpen writes into those
 * fields, so the layout has to be built before the form opens.
 */
namespace Holtane.Game.Shell;

[Template(Path.UIForm_CommonDescPanel)]
public sealed partial class CommonDesPanel
{
    private const float TextWidth = 540;

    private SpeechBubble m_tipBg = null!;
    private Label m_skillNameText = null!;
    private Label m_skillDescText = null!;

    protected override Node Layout() => Page("CommonDesPanel",
        m_closeBtn = AreaButton("CloseBtn"),
        m_tipBg = new SpeechBubble(
            m_skillNameText = Text(size: LargeType).Tinted(Palette.Vermilion).Wrapped(TextWidth),
            Shape(Palette.PaperShade, Box.Round).Sized(TextWidth, 5),
            m_skillDescText = Text(size: 34).Wrapped(TextWidth)));
}
