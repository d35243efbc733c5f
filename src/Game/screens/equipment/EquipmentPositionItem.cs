/*
 * Shows one equipment slot: its type picture, its level and the worn piece, if there is one.
 * OnInit must come before SetData, since the level is looked up by the type stored there. The base
 * class loads the cell when a piece first arrives and calls OnItemClick with the piece clicked.
 */
namespace Holtane.Game.Screens;

/// <summary>One of the six slots of the equipment page, with its level.</summary>
public sealed class EquipmentPositionItem : EquipmentHolder
{
    private Label m_levelText = null!;
    private Image m_typeImg = null!;
    private EEquipmentType m_equipmentTyepe;

    public void OnInit(EEquipmentType type)
    {
        m_equipmentTyepe = type;
        Node.Name = type.ToString();
        m_typeImg.LoadSprite(Path.UI_EquipmentTypeIconPath.ToFullPath(TDEquipmentTypeConfigTable.Require((int)type).iconRes));
        // The badge sits on the slot itself, so an empty slot can show it too.
        App.redPointManager.ReplaceRedPoint(RedPointType.CityWeaponEquipmentPosition.ToFullPath(type), Node);
    }

    public void SetData(ClientEquipmentData? data, bool isWear)
    {
        UpdateLevel();
        // Null hides a cell already loaded, and starts no loading if there is none.
        LoadItem(isWear ? data : null);
    }

    public void UpdateLevel() => m_levelText.Text = $"{App.saveSystem.GetEquipmentPositionDataByType(m_equipmentTyepe).level}级";

    protected override void OnItemClick(ClientEquipmentData shown) => EquipmentDetailInfoPanel.Open(shown);

    /// <summary>
    /// The frame must stay the first child: the base class puts the cell at index 1, over the frame
    /// and its type picture and under the level plate.
    /// </summary>
    protected override Node Layout() => Group("Slot",
        ItemFrame(BagKit.CellSide - 4).With(m_typeImg = Picture(92, 92).Faded(0.45f)),
        Plate(Palette.Night, Box.Round).Named("Level").Sized(110, 48).At(Anchor.Bottom, 0, -24)
            .With(m_levelText = Text(size: SmallType).Tinted(Color.White))).Sized(BagKit.CellSide);
}
