/*
 * Describes owned equipment and the slots that wear it, joined by uid: a slot stores the uid of
 * its piece, not the piece. Level is kept on the slot, while quality is kept on the piece.
 */
namespace Holtane.Game.Account;

/// <summary>An owned piece of equipment.</summary>
public sealed class ClientEquipmentData
{
    /// <summary>
    /// All means "not looked up yet". The first read of equipmentType stores the table's answer, so
    /// equipmentID must be set before that.
    /// </summary>
    private EEquipmentType m_equipmentType = EEquipmentType.All;

    public string uid { get; set; } = "";
    public int equipmentID { get; set; }

    /// <summary>Stays 0: levels belong to slots.</summary>
    public int equipmentLevel { get; set; }

    public int equipmentQuality { get; set; }

    public EEquipmentType equipmentType =>
        m_equipmentType == EEquipmentType.All ? m_equipmentType = TypeOf(equipmentID) : m_equipmentType;

    /// <summary>
    /// The copy starts without a stored type and looks it up again when asked.
    /// </summary>
    public ClientEquipmentData DeepCopy() =>
        new() { uid = uid, equipmentID = equipmentID, equipmentLevel = equipmentLevel, equipmentQuality = equipmentQuality };

    internal static EEquipmentType TypeOf(int equipmentID) =>
        (EEquipmentType)TDEquipmentConfigTable.Require(equipmentID).equipmentType;
}

/// <summary>One of the six equipment slots.</summary>
public sealed class EquipmentPositionData
{
    public EEquipmentType equipmentType { get; init; }

    /// <summary>Empty while nothing is worn.</summary>
    public string equipmentUID { get; set; } = "";

    public int level { get; set; } = 1;
}
