/*
 * Builds the odds dialog around one wrapped label, m_text, which OnOpen fills with the text for
 * the chosen page.
 */
namespace Holtane.Game.Screens;

[Template(Path.UIForm_ForgeHistoryInfoPanel)]
public sealed partial class ForgeHistoryInfoPanel
{
    private Label m_text = null!;

    protected override Node Layout() => WideDialog("ForgeHistoryInfoPanel",
        Title("锻造概率"),
        m_closeBtn = CloseButton(),
        Icon("anvil", 180),
        Column(m_text = Text(size: 40).Named("Odds").Tinted(Palette.Paper).Wrapped(840))
            .Padded(new Insets(30, 44)).Over(Slate()));
}
