namespace Holtane.Game.Screens;

// The tutorial's merge: it finds its target and fodder by the names "0", "1", "2".
public sealed partial class EquipmentHeChengPanel
{
    private const int m_guideHeChengID = 11;
    private const int BestQualityForGuide = 301;

    /// <summary>The rows of the list that can be seen whole at once.</summary>
    private const int RowsInView = 3;

    private readonly List<string> m_changeItemNameUIDList = [];

    /// <summary>The piece that the tutorial would have the player merge, if there is one.</summary>
    public static ClientEquipmentData? GuidedTarget => App.saveSystem.allEquipmentDataList.Find(SuitsGuide);

    private static List<ClientEquipmentData> FodderFor(ClientEquipmentData target) =>
    [
        .. App.saveSystem.allEquipmentDataList
            .Where(piece => piece.uid != target.uid && piece.IsUpgradQualityNeedItem(target))
            .Where(piece => !App.saveSystem.IsWearEquipment(piece.uid))
            .Take(target.Quality.costAmount),
    ];

    private static bool SuitsGuide(ClientEquipmentData piece) =>
        piece is { equipmentQuality: <= BestQualityForGuide, IsMaterial: false }
        && FodderFor(piece).Count == piece.Quality.costAmount;

    private void CheckIsHeChengGuide()
    {
        if (!App.guideMgr.IsGuiding(m_guideHeChengID) || GuidedTarget is not { } target)
            return;
        List<ClientEquipmentData> picked = [target, .. FodderFor(target)];
        m_changeItemNameUIDList.AddRange(picked.Select(piece => piece.uid));
        ScrollToGuided(target, picked.ElementAtOrDefault(1) ?? target);
        m_equipmentScrollList.RefreshUpdate();
    }

    // The mask keeps the player from scrolling, so the target must never be left out of view.
    private void ScrollToGuided(ClientEquipmentData target, ClientEquipmentData fodder)
    {
        int targetIndex = m_currentShowEquipmentDataList.IndexOf(target);
        int fodderIndex = m_currentShowEquipmentDataList.IndexOf(fodder);
        bool showsBoth = targetIndex / BagKit.Columns - fodderIndex / BagKit.Columns is >= 0 and < RowsInView;
        m_equipmentScrollList.ScrollToItem(showsBoth ? fodderIndex : targetIndex, duration: 0);
    }

    private void NameForGuide(EquipmentItem cell, ClientEquipmentData piece)
    {
        int place = App.guideMgr.IsGuiding(m_guideHeChengID) ? m_changeItemNameUIDList.IndexOf(piece.uid) : -1;
        cell.Node.Name = place < 0 ? nameof(EquipmentItem) : place.AsKey();
        if (place >= 0)
            cell.Node.SiblingIndex = 0;
    }
}
