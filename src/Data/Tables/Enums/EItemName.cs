namespace Holtane.Data.Tables;

/// <summary>The items that the rules know by name.</summary>
public enum EItemName
{
    UpCoin1 = 1001, // slot upgrade material
    DuanZaoShi = 2001, // forging stone
    QiangHuaDuanZaoShi = 2002, // strengthened forging stone
    Strength = 3001, // energy
    Exp = 4001,
    FuHuoDan = 7001, // revival pill
    TianFuDan = 8001, // talent pill
    Coin = 9001,
    Gold = 9002, // gold bars
}
