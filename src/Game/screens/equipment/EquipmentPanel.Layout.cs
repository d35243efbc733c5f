/*
 * Builds the equipment page: captain and guard on a backdrop, three slots on either side of them,
 * the attack totals and the bag with its filter and merge button. Layout creates the slots and
 * stores them by type, and the other half of the class reaches them through that dictionary. The
 * figures are made bare here and dressed when the page is redrawn.
 */
using static Holtane.Game.Screens.BagKit;

namespace Holtane.Game.Screens;

[Template(Path.UIForm_EquipmentPanel)]
public sealed partial class EquipmentPanel
{
    private const int SlotsPerSide = 3;

    /// <summary>
    /// Filled by Slots while the layout is built. OnInit of a slot is left to the page's opening,
    /// so a slot does not know its type before then.
    /// </summary>
    private readonly Dictionary<EEquipmentType, EquipmentPositionItem> m_positionItems = [];
    private Figure m_captain = null!;
    private Figure m_guard = null!;
    private Label m_playerBallAttackText = null!;
    private Label m_minionBallAttackText = null!;
    private InfinityScrollView2 m_equipmentScrollList = null!;
    private Widget m_noneEquipmentImgGo = null!;
    private Dropdown m_equipmentDropDown = null!;
    private Button m_equipmentHeChengBtn = null!;

    /// <summary>
    /// Order decides what covers what: backdrop, shadows, guard, then the captain in front.
    /// </summary>
    protected override Node Layout() => Page("EquipmentPanel",
        Scenery("equipment"),
        Shadow(170).At(140, 100),
        Shadow(210).At(-100, 96),
        m_guard = new Figure("Guard").Scaled(2.7f).Mirrored().At(140, 184),
        m_captain = new Figure("Captain").Scaled(2.9f).At(-100, 200),
        Slots(),
        AttackTotals(m_playerBallAttackText = Outlined(), m_minionBallAttackText = Outlined()).At(0, 22),
        Bag(top: 1000, m_equipmentScrollList = CellList(), m_noneEquipmentImgGo = EmptyNote("还没有装备，去锻造几件吧"),
            BagTitle("我的装备"),
            m_equipmentDropDown = EquipmentFilter.TypeDropdown().OnTools(Anchor.TopRight, -330),
            m_equipmentHeChengBtn = Button("HeChengBtn", Row(Icon("merge", 62), Outlined("合成", LargeType)).Spaced(10),
                Tone.Primary, 260, 100).OnTools(Anchor.TopRight, -44)));

    private static Box Shadow(float width) => Shape(Palette.Ink.WithAlpha(0.28f), Box.Round).Named("Shadow").Sized(width, 36);

    // The captain's three slots stand on the left and the guards' on the right.
    private Widget Slots()
    {
        var slots = Group("Slots");
        // Walks the enum by number, so the types must run on without gaps and All must stay after
        // the last of them.
        for (var type = EEquipmentType.PlayerBallMainEquipment; type < EEquipmentType.All; type++)
        {
            // Types count from 1. Type 1 gives side 0, row 0: left, at height 640. Type 5 gives 4
            // / 3 = side 1, row 1: right, at 640 - 212 = 428.
            var (side, row) = Math.DivRem((int)type - 1, SlotsPerSide);
            slots.With(m_positionItems[type] = Create<EquipmentPositionItem>().At(side == 0 ? -424 : 424, 640 - row * 212));
        }
        return slots;
    }
}
