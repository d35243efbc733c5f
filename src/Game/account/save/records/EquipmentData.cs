namespace Holtane.Game.Account;

/// <summary>An owned piece of equipment.</summary>
public sealed class ClientEquipmentData
{
    private EEquipmentType m_equipmentType = EEquipmentType.All;

    public string uid { get; set; } = "";
    public int equipmentID { get; set; }

    /// <summary>Stays 0: levels belong to slots.</summary>
    public int equipmentLevel { get; set; }

    public int equipmentQuality { get; set; }

    public EEquipmentType equipmentType =>
        m_equipmentType == EEquipmentType.All ? m_equipmentType = TypeOf(equipmentID) : m_equipmentType;

    public TDEquipmentConfig Row => TDEquipmentConfigTable.Require(equipmentID);

    public TDEquipmentQualityConfig Quality => TDEquipmentQualityConfigTable.Require(equipmentQuality);

    public TDEquipmentTypeConfig TypeRow => TDEquipmentTypeConfigTable.Require((int)equipmentType);

    public bool IsMaterial => Row.IsMaterial;

    /// <summary>Otherwise its attack goes to the guards.</summary>
    public bool ServesCaptain => Row.mainEffectType == (int)EAttrName.PlayerBallAttack;

    /// <summary>Whether it is of the kind and quality that merging <paramref name="target"/> uses up.</summary>
    public bool IsUpgradQualityNeedItem(ClientEquipmentData target) => target.Quality.Consumes(target.Row, Row, equipmentQuality);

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

    /// <summary>The table's last level can be reached but not left.</summary>
    public bool IsAtTopLevel => TDEquipmentUpgradeConfigTable.Find(level + 1) is null;
}
