/*
 * Builds the merge screen from top to bottom: the preview of the result, the row of target and
 * fodder slots, the line saying what is needed, the bag list with its type filter, and the
 * buttons. Layout and its helpers assign the widget fields while they build the tree. The choice
 * and preview code relies on those fields and on parts of the nesting, so moving a widget can
 * change what gets hidden with it.
 */
using static Holtane.Game.Screens.BagKit;

namespace Holtane.Game.Screens;

[Template(Path.UIForm_EquipmentHeChengPanel)]
public sealed partial class EquipmentHeChengPanel
{
    private EquipmentHeChengPositionItem m_nextHeChengItem = null!;
    private Label m_nextHeChengItemNameText = null!;
    private Label m_nextHeChentItemAttrText = null!;
    private EquipmentAttrItem m_nextHeChengItemUnlockAttrItem = null!;
    private Image m_nextHeChentItemQualityBgImg = null!;
    private Label m_nextHeChentItemQualityNameText = null!;
    private EquipmentHeChengPositionItem m_selectHeChentItem = null!;
    private Image m_plusImg = null!;
    /// <summary>
    /// Its length is the most fodder a quality rule can ask for. With three slots, a cost of 4
    /// makes ShowEquipmentMaterialPosition log an error and leave the slots as they are, so a
    /// dearer rule needs another slot in Ingredients.
    /// </summary>
    private EquipmentHeChengPositionItem[] m_needItemList = [];
    /// <summary>
    /// The preview code hides this label through its Parent, so it has to stay a direct child of
    /// the padded row that is to vanish with it.
    /// </summary>
    private Label m_needEquipmentInfoText = null!;
    private InfinityScrollView2 m_equipmentScrollList = null!;
    private Widget m_noneEquipmentImgGo = null!;
    private Dropdown m_equipmentDropDown = null!;
    private Button m_oneKeyHeChengBtn = null!;
    private Button m_heChengBtn = null!;

    protected override Node Layout() => Page("EquipmentHeChengPanel",
        Scenery("forge"),
        Preview().At(Anchor.Top, 0, -96),
        PageTitle("装备合成"),
        Icon("arrow_up", 96).At(0, 390),
        Ingredients().At(0, 228),
        Row(m_needEquipmentInfoText = Text().Tinted(Palette.Paper))
            .Named("Need").Padded(new Insets(40, 10)).Over(Slate()).At(0, 66),
        Bag(top: 950, m_equipmentScrollList = CellList(), m_noneEquipmentImgGo = EmptyNote("还没有装备，去锻造几件吧"),
            BagTitle("选择装备"),
            m_equipmentDropDown = EquipmentFilter.TypeDropdown().OnTools(Anchor.TopRight, -44)),
        ButtonBar(
            m_closeBtn = BackButton(),
            m_oneKeyHeChengBtn = Button("OneKeyHeChengBtn", "一键合成", Tone.Positive).At(Anchor.Right, -434),
            m_heChengBtn = Button("HeChengBtn", "合成", Tone.Primary, 360).At(Anchor.Right, -44)));

    private static EquipmentHeChengPositionItem Slot(string name) => Create<EquipmentHeChengPositionItem>().Named(name);

    /// <summary>
    /// The quality name is handed to its banner, and the preview code switches only the banner on
    /// and off. The effect row sits outside the inner columns and is switched separately.
    /// </summary>
    private Widget Preview() => Frame().Named("Preview").Sized(DialogWidth, 420).With(Column(
        Row(Group("Result", m_nextHeChengItem = Slot("Next").Scaled(1.3f)).Sized(210),
            Column(
                m_nextHeChentItemQualityBgImg = QualityBanner(m_nextHeChentItemQualityNameText = Outlined(size: 40), 440),
                m_nextHeChengItemNameText = Text(size: LargeType).Named("Name"),
                m_nextHeChentItemAttrText = Text().Named("Attack").Tinted(Palette.DeepJade)).Spaced(4)).Spaced(60),
        m_nextHeChengItemUnlockAttrItem = OnSlate(Create<EquipmentAttrItem>())).Spaced(18).At(0, -18));

    private static EquipmentAttrItem OnSlate(EquipmentAttrItem row)
    {
        // Index 0 moves the slate in front of the row's own children in the order, so that it is
        // drawn behind them.
        row.Node.Add(Slate().Fill()).SiblingIndex = 0;
        return row;
    }

    private Stack Ingredients()
    {
        // Filled before the row is built, because the row takes its nodes from this array. The
        // order is also the filling order: new fodder goes to the first empty slot. The third slot
        // stays hidden until a target with a cost of 3 is chosen.
        m_needItemList = [Slot("Fodder0"), Slot("Fodder1"), Slot("Fodder2").Hidden()];
        return Row(m_selectHeChentItem = Slot("Target"), m_plusImg = Icon("plus", 72))
            .With([.. m_needItemList.Select(slot => slot.Node)])
            .Named("Ingredients").Padded(new Insets(36, 28)).Over(Plate(Palette.Night.WithAlpha(0.9f), 44));
    }
}
