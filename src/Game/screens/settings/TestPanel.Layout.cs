/*
 * Lays out the cheat dialog: a pair of fields for an item and its count, one field for a typed
 * command, a list of the commands and two buttons. The other half of the class reads the fields
 * and acts on the buttons.
 */
namespace Holtane.Game.Screens;

[Template(Path.UIForm_TestPanel)]
public sealed partial class TestPanel
{
    /// <summary>
    /// Display text only. The command words are matched in Send, so a command added or renamed
    /// there has to be changed here too.
    /// </summary>
    private const string Help = """
        equipment,装备,品质,数量
        strength,体力
        modifylevelid,关卡
        modifyofflinetime,分钟
        resetquickpatrolcount
        modifysignintime,天数
        """;

    private TextField m_itemIDInputField = null!;
    private TextField m_itemCountInputField = null!;
    private TextField m_otherItemInputField = null!;
    private Button m_confirmBtn = null!;
    private Button m_climbTowerBtn = null!;

    protected override Node Layout() => Dialog("TestPanel",
        Title("测试工具"),
        m_closeBtn = CloseButton(),
        Row(m_itemIDInputField = Field("ItemIDInput", "道具编号", width: 388),
            m_itemCountInputField = Field("ItemCountInput", "数量", width: 388)),
        m_otherItemInputField = Field("CommandInput", "或输入命令", width: 800),
        Column(Paragraph(Help, 32, margin: 36).Aligned(Anchor.Left)).Padded(new Insets(0, 24)).FillWidth(DialogPadding).Over(Well()),
        Row(m_climbTowerBtn = Button("TowerYesterdayBtn", "爬塔改为昨天", Tone.Quiet, width: 388),
            m_confirmBtn = Button("ConfirmBtn", "确定", width: 388)));
}
