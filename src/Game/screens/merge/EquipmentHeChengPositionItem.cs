namespace Holtane.Game.Screens;

/// <summary>A place on the merge form: for the target, for one piece of fodder, or for the preview.</summary>
public sealed class EquipmentHeChengPositionItem : EquipmentHolder
{
    /// <summary>The piece held was pressed.</summary>
    public event Action<ClientEquipmentData>? Clicked;

    /// <summary>Null while the place is empty or shows only a grey hint.</summary>
    public ClientEquipmentData? m_data { get; private set; }

    public bool IsNull => m_data is null;

    public void SetData(ClientEquipmentData? data) => LoadItem(m_data = data);

    /// <summary>Hints at what belongs here, without holding it.</summary>
    public void SetGray(ClientEquipmentData data) => LoadItem(data, isGray: true);

    protected override void OnItemClick(ClientEquipmentData shown)
    {
        if (m_data is not null)
            Clicked?.Invoke(m_data);
    }

    protected override Node Layout() =>
        Group("Slot", ItemFrame(BagKit.CellSide - 4).With(Icon("anvil", 92).Faded(0.3f))).Sized(BagKit.CellSide);
}
