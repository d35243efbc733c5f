namespace Holtane.Data.Tables;

/// <summary>The five rune slots.</summary>
public enum ERuneSlotType
{
    First = 1,
    Second = 2,
    Third = 3,
    Fourth = 4,
    Fifth = 5,
}
