/*
 * Builds the cell's nodes: one button holding board, glow holder, rune stone, icon, stars and
 * count. Glow holder and stone start hidden, and SetData turns them on when needed.
 */
namespace Holtane.Game.Shell;

[Template(Path.CommonItemPath)]
public sealed partial class CommonItem
{
    public const float Side = 160;

    /// <summary>
    /// The fields down to the glow holder are null until Layout has run.
    /// </summary>
    private Button m_selfBtn = null!;
    private Image m_itemBgImg = null!;
    private Image m_itemBg2Img = null!;
    /// <summary>
    /// Starts at size 0 and gets its native size with the first sprite.
    /// </summary>
    private Image m_itemIconImg = null!;
    private Label m_itemCountText = null!;
    private StarManager m_star = null!;
    private Widget m_vfxParent = null!;

    protected override Node Layout() => m_selfBtn = new Button("CommonItem").Sized(Side).With(
        m_itemBgImg = Picture(Side, Side).Named("Board"),
        m_vfxParent = Group("Glow").Hidden(),
        m_itemBg2Img = Picture(0, 0).Named("Stone").Hidden(),
        m_itemIconImg = Picture(0, 0).Named("Icon"),
        m_star = new StarManager(starSize: 30).At(Anchor.Top, 0, 6),
        m_itemCountText = Outlined(size: 32).Named("Count").At(Anchor.BottomRight, -14, 6));
}
