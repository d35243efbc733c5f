namespace Holtane.Game.Account;

/// <summary>The three forges; each value is its row in the forge table.</summary>
public enum EDrawCard
{
    Normal = 101,
    QiangHua = 102, // the strengthened forge
    Rune = 201,
}

/// <summary>Draws made at each forge since its last guaranteed prize.</summary>
public sealed class DrawCardData
{
    public int normalDrawCardCount { get; set; }
    public int qiangHuaDrawCardCount { get; set; }
    public int runeDrawCardCount { get; set; }
}
