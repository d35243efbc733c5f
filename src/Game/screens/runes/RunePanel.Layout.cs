/*
 * Builds the rune page: the slots on a circle, the attack totals, the bag and the button bar. The
 * circle's centre, radius and spacing also serve the altar of RuneReforgePanel.
 */
using static Holtane.Game.Screens.BagKit;

namespace Holtane.Game.Screens;

[Template(Path.UIFrom_RunePanel)]
public sealed partial class RunePanel
{
    /// <summary>The middle of the circle that is painted on the scenery.</summary>
    public static readonly Vector2 CircleCentre = new(0, 360);

    /// <summary>
    /// With five places the first is at (0, 300) and the second, 72 degrees on, at about (285, 93).
    /// </summary>
    private const float CircleRadius = 300;

    /// <summary>
    /// Kept in the order of the ERuneSlotType values. RunePanel finds a slot at its number minus
    /// one, so the values must run from 1 without gaps.
    /// </summary>
    private RunePositionItem[] m_runePositionItemList = [];
    private Label m_playerAtkText = null!;
    private Label m_minionAtkText = null!;
    private InfinityScrollView2 m_scrollList = null!;
    private Widget m_noneRuneImgGo = null!;
    private Button m_reforgeBtn = null!;

    /// <summary>Spreads places evenly round the circle, clockwise from its top.</summary>
    public static Vector2 OnCircle(int index, int count) => new Vector2(0, CircleRadius).Rotated(-360f * index / count);

    protected override Node Layout() => Page("RunePanel",
        Scenery("rune"),
        PageTitle("符石"),
        Slots().At(CircleCentre.X, CircleCentre.Y),
        AttackTotals(m_playerAtkText = Outlined(), m_minionAtkText = Outlined()).At(0, -76),
        Bag(top: 1100, m_scrollList = CellList(), m_noneRuneImgGo = EmptyNote("还没有符石，去锻造几枚吧")),
        ButtonBar(
            m_closeBtn = BackButton(),
            m_reforgeBtn = Button("ReforgeBtn", "重铸符石", Tone.Primary, 400)));

    private Widget Slots()
    {
        var types = Enum.GetValues<ERuneSlotType>();
        var slots = Group("Slots", Icon("glow", 520).Tinted(Palette.Sky), Sunburst(380).Tinted(Palette.Sky), Icon("rune", 200));
        m_runePositionItemList = [.. types.Select(type => Create<RunePositionItem>().Named($"Slot{(int)type}"))];
        foreach (var (index, slot) in m_runePositionItemList.Index())
        {
            // Must be set before the slot's SetData runs, which looks up its state by this type.
            slot.m_type = types[index];
            slots.Add(slot.Node).Position = OnCircle(index, types.Length);
        }
        return slots;
    }
}
