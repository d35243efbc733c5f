namespace Holtane.Data.Tables;

/// <summary>The six equipment slots; <see cref="All"/> serves the filters.</summary>
public enum EEquipmentType
{
    PlayerBallMainEquipment = 1,
    PlayerBallSecondaryEquipment = 2,
    PlayerBallAccessory = 3,
    MinionBallMainEquipment = 4,
    MinionBallSecondaryEquipment = 5,
    MinionBallAccessory = 6,
    All = 7,
}
