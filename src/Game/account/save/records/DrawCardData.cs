namespace Holtane.Game.Account;

/// <summary>Draws made at each forge since its last guaranteed prize.</summary>
public sealed class DrawCardData
{
    public int normalDrawCardCount { get; set; }
    public int qiangHuaDrawCardCount { get; set; }
    public int runeDrawCardCount { get; set; }
}
