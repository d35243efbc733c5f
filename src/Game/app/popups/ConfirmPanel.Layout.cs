/*
 * Lays out the question dialog and assigns its labels and buttons on the way, so it has to run
 * before OnInit subscribes to the confirm button.
 */
namespace Holtane.Game.Shell;

[Template(Path.UIForm_ConfirmPanel)]
public sealed partial class ConfirmPanel
{
    private Label m_titleText = null!;
    private Label m_contentText = null!;
    private Button m_confirmBtn = null!;

    protected override Node Layout() => Dialog("ConfirmPanel",
        m_titleText = Title(),
        Gap(0),
        m_contentText = Paragraph(size: 40),
        Gap(0),
        Row(m_closeBtn = Button("CloseBtn", "取消", Tone.Quiet),
            m_confirmBtn = Button("ConfirmBtn", "确定", Tone.Primary)).Spaced(60));
}
