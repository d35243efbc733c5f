namespace Holtane.Game.Screens;

/// <summary>The order of equipment: worn pieces, then the others from the best down, then material.</summary>
public sealed class EquipmnetSort : BagOrder<ClientEquipmentData, (int, int, int)>
{
    private const int Worn = 0, Spare = 1, Material = 2;

    protected override (int, int, int) KeyOf(ClientEquipmentData piece)
    {
        if (App.saveSystem.IsWearEquipment(piece.uid))
            return (Worn, 0, 0);
        return piece.IsMaterial ? (Material, 0, 0) : (Spare, -piece.equipmentQuality, -piece.equipmentID);
    }
}
