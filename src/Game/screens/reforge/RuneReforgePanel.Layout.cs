/*
 * Builds the reforge page: the altar with its ring of cells, the bag and the button bar. The altar
 * uses the centre and the circle of RunePanel, so a change there moves this page too. Layout has
 * to run before OnInit, which attaches handlers to these buttons and gives m_vfxParent to the
 * effect.
 */
using static Holtane.Game.Screens.BagKit;

namespace Holtane.Game.Screens;

[Template(Path.UIFrom_RuneReforgePanel)]
public sealed partial class RuneReforgePanel
{
    /// <summary>
    /// One cell for each rune of a reforge. Whether a cell's node is active tells if its place is
    /// taken.
    /// </summary>
    private RuneItem[] m_reforgeItemList = [];
    private Widget m_vfxParent = null!;
    private Button m_infoBtn = null!;
    private InfinityScrollView2 m_scrollList = null!;
    private Widget m_noneRuneImgGo = null!;
    private Button m_closeBtn = null!;
    private Button m_autoReforgeSettingBtn = null!;
    private Button m_autoReforgeBtn = null!;
    private Button m_reforgeBtn = null!;

    protected override Node Layout() => Page("RuneReforgePanel",
        Scenery("rune"),
        PageTitle("符石重铸"),
        m_infoBtn = IconButton("InfoBtn", "help", Tone.Quiet).At(Anchor.TopRight, -36, -36),
        Altar().At(RunePanel.CircleCentre.X, RunePanel.CircleCentre.Y),
        Outlined("放入三枚同品质符石，有几率提升品质").At(0, -76),
        Bag(top: 1100, m_scrollList = CellList(), m_noneRuneImgGo = EmptyNote("还没有符石，去锻造几枚吧")),
        ButtonBar(
            m_closeBtn = BackButton(),
            m_autoReforgeSettingBtn = IconButton("SettingBtn", "gear", Tone.Quiet, 116).At(Anchor.Right, -710),
            m_autoReforgeBtn = Button("AutoReforgeBtn", "一键重铸", Tone.Positive).At(Anchor.Right, -394),
            m_reforgeBtn = Button("ReforgeBtn", "重铸", Tone.Primary, 320).At(Anchor.Right, -44)));

    private Widget Altar()
    {
        var altar = Group("Altar", Icon("glow", 620).Tinted(Palette.Plum), Picture("RuneUI/cauldron").At(0, -40));
        m_reforgeItemList = [.. Enumerable.Range(0, RunesPerReforge).Select(i => Create<RuneItem>().Named($"Chosen{i}"))];
        // OnCircle gives a radius of 300, so the sockets sit 300 * 1.08 = 324 from the centre: the
        // first at (0, 324), the others a third of a turn apart.
        foreach (var (index, cell) in m_reforgeItemList.Index())
            altar.Add(RunePositionItem.Socket(250).With(cell)).Position = RunePanel.OnCircle(index, RunesPerReforge) * 1.08f;
        return altar.With(m_vfxParent = Group("Effect"));
    }
}
