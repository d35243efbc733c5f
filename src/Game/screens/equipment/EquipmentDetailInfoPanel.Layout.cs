/*
 * Builds the dialog for one piece of equipment: a header with picture, quality and main attribute,
 * a scrolling list of effects, the upgrade cost and the row of buttons. Nothing here depends on
 * the piece. The fields set in Layout are filled on opening by the main half of the class, which
 * also decides which buttons and which of the cost row and top-level note are visible.
 */
using static Holtane.Game.Screens.BagKit;

namespace Holtane.Game.Screens;

[Template(Path.UIForm_EquipmentDetailinfoPanel)]
public sealed partial class EquipmentDetailInfoPanel
{
    /// <summary>
    /// Header and effect list share the width of an effect row, so that their edges line up.
    /// </summary>
    private const float ContentWidth = EquipmentAttrItem.Width;
    /// <summary>
    /// The number of rows visible at once, not a limit; a longer list scrolls.
    /// </summary>
    private const int EffectRows = 5;

    private Label m_nameText = null!;
    private EquipmentItem m_picture = null!;
    private Image m_equipmentQualityBgImg = null!;
    private Label m_equipmentQualityText = null!;
    private Label m_levelText = null!;
    private Label m_mainAttrText = null!;
    private Button m_resetBtn = null!;
    private InfinityScrollView2 m_attrScrollList = null!;
    /// <summary>
    /// Holds both costs, so that UpdateBtnState can hide them in one go.
    /// </summary>
    private Widget m_upgradCostParent = null!;
    private Image m_upgradCostItemIconImage = null!;
    private Label m_upgradCostItemCountText = null!;
    private Label m_upgradCostCoinCountText = null!;
    /// <summary>
    /// Stands in for the cost row once a worn piece's slot can rise no further.
    /// </summary>
    private Label m_topLevelText = null!;
    private Button m_wearEquipmentBtn = null!;
    private Button m_removeEquipmentBtn = null!;
    private Button m_oneKeyUpgradBtn = null!;
    private Button m_upgradBtn = null!;

    /// <summary>
    /// The slate is 5 * 66 + 32 = 362 high; the 32 makes up for the inset of 16 at top and bottom,
    /// so five whole rows fit. The wear button is shown without the other three, which together
    /// take 220 + 280 + 236 = 736 before gaps.
    /// </summary>
    protected override Node Layout() => Dialog("EquipmentDetailinfoPanel", m_nameText = Title(),
        m_closeBtn = CloseButton(),
        Header(),
        Slate().Sized(ContentWidth, EffectRows * EquipmentAttrItem.Height + 32)
            .With(m_attrScrollList = new InfinityScrollView2("Effects").Fill(new Insets(0, 16))),
        m_upgradCostParent = Row(
            Cost(m_upgradCostItemIconImage = Picture(0, 0), m_upgradCostItemCountText = Text().Named("ItemCost")),
            Cost(ItemIcon(EItemName.Coin), m_upgradCostCoinCountText = Text().Named("CoinCost"))).Named("Cost").Spaced(56),
        m_topLevelText = Text("已达最高等级", 40).Named("TopLevel").Tinted(Palette.DeepJade),
        Row(m_wearEquipmentBtn = Button("WearBtn", "装备", Tone.Primary, 360),
            m_removeEquipmentBtn = Button("RemoveBtn", "卸下", Tone.Danger, 220),
            m_oneKeyUpgradBtn = Button("OneKeyUpgradBtn", "一键升级", Tone.Positive, 280),
            m_upgradBtn = Button("UpgradBtn", "升级", Tone.Primary, 236)).Named("Buttons"));

    /// <summary>
    /// The amount is white to stand out on the ink ground. CostText may colour the text itself when
    /// the player is short.
    /// </summary>
    private static Widget Cost(Image icon, Label amount) =>
        ((Box)Pill(icon, amount.Tinted(Color.White), 350)).Tinted(Palette.Ink);

    /// <summary>
    /// Level and main attribute both start at 296, to the right of the picture, which is centred at
    /// 126 and enlarged by half. The attribute is kept within 320 so that a long text does not run
    /// across the header.
    /// </summary>
    private Widget Header() => Group("Header",
        m_picture = Create<EquipmentItem>().Scaled(1.5f).CenteredOn(Anchor.Left, 126),
        m_equipmentQualityBgImg = QualityBanner(m_equipmentQualityText = Outlined(size: 40), 500).At(Anchor.TopRight),
        m_levelText = Text(size: LargeType).Named("Level").At(Anchor.Left, 296, -10),
        m_mainAttrText = Text(size: 40).Named("MainAttr").Tinted(Palette.DeepJade).Within(320, 56).Aligned(Anchor.Left)
            .At(Anchor.Left, 296, -80),
        m_resetBtn = Button("ResetBtn", "重置", Tone.Quiet, 150, TargetSize).At(Anchor.BottomRight, 0, 22))
        .Sized(ContentWidth, 240);
}
