namespace Holtane.Game.Screens;

/// <summary>The order of the merge list while a target is chosen: the target, what can feed it, then the rest.</summary>
public sealed class EquipmentHeChengSort(ClientEquipmentData hechengItemData) : BagOrder<ClientEquipmentData, (int, int)>
{
    private const int Target = 0, Fodder = 1, Other = 2;

    protected override (int, int) KeyOf(ClientEquipmentData piece)
    {
        if (piece.uid == hechengItemData.uid)
            return (Target, 0);
        return piece.IsUpgradQualityNeedItem(hechengItemData) ? (Fodder, 0) : (Other, piece.equipmentID);
    }
}
