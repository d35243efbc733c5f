namespace Holtane.Data.Tables;

/// <summary>The three forges; each value is its row in the forge table.</summary>
public enum EDrawCard
{
    Normal = 101,
    QiangHua = 102, // the strengthened forge
    Rune = 201,
}
