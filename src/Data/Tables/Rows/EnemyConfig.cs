namespace Holtane.Data.Tables;

/// <summary>A kind of enemy.</summary>
public sealed record TDEnemyConfig(
    int id, string name, string words, int row, int col, float resOffsetX, float resOffsetY, int isRandom, int enemyType,
    int baseHp, int growHp, int baseDef, int growDef, float missRate, float armorRatio, string spineRes, int skillID) : TableRow
{
    public bool IsBoss => enemyType == 2;

    /// <summary>A placeholder stands for a draw from its wave's random pool.</summary>
    public bool IsPlaceholder => isRandom == 1;

    public int HpAt(int level) => baseHp + (level - 1) * growHp;
}

public sealed class TDEnemyConfigTable : StaticTable<TDEnemyConfig>;
