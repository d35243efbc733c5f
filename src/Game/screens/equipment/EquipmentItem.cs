/*
 * Draws one piece of equipment as a cell: board, icon, type mark and stars. SetData loads the
 * pictures named in the piece's table rows and leaves the mask, click and worn mark to Bind. Lists
 * and slots reuse a cell by calling SetData again, so whatever depends on the piece is set there.
 */
namespace Holtane.Game.Screens;

/// <summary>The cell of one piece of equipment.</summary>
[Template(Path.EquipmentItemPath)]
public sealed class EquipmentItem : BagItem<ClientEquipmentData>
{
    private Label m_nameText = null!;
    private Image m_equipmentBgImg = null!;
    private Image m_equipmentIconImg = null!;
    private Image m_equipmentTypeIconImg = null!;
    private StarManager m_starManager = null!;

    /// <summary>Without data the cell hides.</summary>
    public void SetData(
        ClientEquipmentData? data, EEquipmentItemMaskState maskState, Action<ClientEquipmentData>? btnClickAction,
        bool isShowWear)
    {
        Node.Active = data is not null;
        // The pictures of the last piece stay in the hidden cell and are replaced by the next call
        // that has data.
        if (data is null)
            return;
        // The worn mark needs both the caller's wish and a piece that is worn; slots pass false,
        // since what they hold is worn anyway.
        Bind(data, maskState, btnClickAction, isShowWear && App.saveSystem.IsWearEquipment(data.uid));
        // This text is filled in, but Layout hides its label, so players do not see it.
        m_nameText.Text = $"name:{data.Row.name}\nquality:{data.Quality.qName}";
        m_starManager.SetData(GameSetting.maxStarCount, data.Quality.starCount, grayStarIsHiddle: true);
        m_equipmentBgImg.LoadSprite(Path.UI_ItemBg2Path.ToFullPath(data.Quality.boardRes));
        m_equipmentIconImg.LoadSprite(Path.UI_EquipmentIconPath.ToFullPath(data.Row.iconRes));
        m_equipmentTypeIconImg.LoadSprite(Path.UI_EquipmentTypeIconPath.ToFullPath(data.TypeRow.iconRes));
    }

    /// <summary>
    /// Later parts lie over earlier ones, so the board comes first.
    /// </summary>
    protected override Node Layout() => Cell(
        m_equipmentBgImg = Picture(BagKit.CellSide, BagKit.CellSide).Named("Board"),
        m_equipmentIconImg = Picture(124, 124).Named("Icon").At(0, 2),
        m_equipmentTypeIconImg = Picture(50, 50).Named("Type").At(Anchor.TopLeft, 1, -1),
        m_starManager = new StarManager(starSize: 36).At(Anchor.Top, 8, 10),
        m_nameText = Text().Named("Name").Hidden());
}
