namespace Holtane.Data.Tables;

/// <summary>The five ways to fight.</summary>
public enum EFightType
{
    NormalFight = 1,
    HardFight = 2,
    MasterFight = 3,
    ClimbTower = 4,
    RewardFight = 5,
}
