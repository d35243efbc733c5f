namespace Holtane.Game.Screens;

/// <summary>The role of a place on the merge form. Only the preview, <see cref="IsNextChangItem"/>, behaves apart.</summary>
public enum EHeChengItemPosition { IsSelectedItem = 0, IsNextChangItem = 1, InScrollListItem = 2, InWaitHeChengItem = 3 }

/// <summary>A place on the merge form: for the target, for one piece of fodder, or for the preview.</summary>
public sealed class EquipmentHeChengPositionItem : EquipmentHolder
{
    private ClientEquipmentData? m_data;
    private EquipmentHeChengPanel? m_panel;
    private EHeChengItemPosition m_heChengItemPosition;

    public bool IsNull => m_data is null;

    /// <summary>Null while the place is empty or shows only a grey hint.</summary>
    public ClientEquipmentData? GetEquipmentData() => m_data;

    public void SetData(ClientEquipmentData? data, EquipmentHeChengPanel? panel, EHeChengItemPosition position)
    {
        (m_data, m_panel, m_heChengItemPosition) = (data, panel, position);
        LoadItem(data);
    }

    /// <summary>Hints at what belongs here, without holding it.</summary>
    public void SetGray(ClientEquipmentData data) => LoadItem(data, isGray: true);

    protected override void OnItemClick(ClientEquipmentData shown)
    {
        if (m_data is not null && m_heChengItemPosition != EHeChengItemPosition.IsNextChangItem)
            m_panel?.RemoveGouLiangItem(m_data);
    }

    protected override Node Layout() =>
        Group("Slot", ItemFrame(BagKit.CellSide - 4).With(Icon("anvil", 92).Faded(0.3f))).Sized(BagKit.CellSide);
}
