/*
 * Draws a rune as a board, a stone and a lock sign, both in the bags and on the reforge altar.
 * SetData must fill a cell before it is shown there.
 */
namespace Holtane.Game.Screens;

/// <summary>The cell of one rune.</summary>
public sealed class RuneItem : BagItem<ClientRuneData>
{
    private Image m_itemBgImg = null!;
    private RuneStone m_stone = null!;
    private Image m_lockObj = null!;

    public void SetData(ClientRuneData data, EEquipmentItemMaskState maskState, Action<ClientRuneData>? btnClickAction)
    {
        Bind(data, maskState, btnClickAction, data.wear);
        m_itemBgImg.LoadSprite(Path.UI_ItemBg2Path.ToFullPath(data.Quality.boardRes));
        m_stone.Show(data);
        m_lockObj.Active = data.is_lock;
    }

    /// <summary>
    /// Hiding a cell does not clear its data, so a hidden cell can still match. A cell never filled
    /// matches no uid.
    /// </summary>
    public bool IsSame(string uid) => m_data?.uid == uid;

    public void SetShow(bool show) => Node.Active = show;

    protected override Node Layout() => Cell(
        m_itemBgImg = Picture(BagKit.CellSide, BagKit.CellSide).Named("Board"),
        m_stone = new RuneStone().Scaled(0.74f).At(0, 2),
        m_lockObj = Icon("lock", 60).Named("Locked").At(Anchor.TopLeft, -2, -2));
}
