namespace Holtane.Game.Screens;

/// <summary>A place for one piece. Its cell is loaded on first need, and then shows what was asked for last.</summary>
public abstract class EquipmentHolder : View
{
    private EquipmentItem? m_item;
    private bool m_isLoadingItem;
    private (ClientEquipmentData? Piece, bool IsGray) m_wanted;

    protected abstract void OnItemClick(ClientEquipmentData shown);

    protected void LoadItem(ClientEquipmentData? data, bool isGray = false)
    {
        m_wanted = (data, isGray);
        if (m_item is not null)
            Fill(m_item);
        else if (data is not null && !m_isLoadingItem)
        {
            m_isLoadingItem = true;
            App.assetsManager.LoadTemplate(Path.EquipmentItemPath, Node, OnItemLoaded);
        }
    }

    // The cell goes right above the empty frame, below labels and badges.
    private void OnItemLoaded(Template template)
    {
        m_item = template.Instantiate<EquipmentItem>(Node);
        m_item.Node.SiblingIndex = 1;
        Fill(m_item);
    }

    private void Fill(EquipmentItem item)
    {
        item.SetData(m_wanted.Piece, EEquipmentItemMaskState.Hiddle, OnItemClick, isShowWear: false);
        GameUtils.SetGray(item, m_wanted.IsGray);
    }
}
