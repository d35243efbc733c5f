namespace Holtane.Data.Tables;

/// <summary>A piece of equipment, or a slot's merge material.</summary>
public sealed record TDEquipmentConfig(
    int iD, string name, string dsc, string iconRes, int skillRelated, int isQUpFood, string equipmentSkinName,
    int equipmentType, int mainEffectType, float mainEffectValue, float mainEffectGrowValue, string extraEffectsList) : TableRow
{
    public IReadOnlyList<ExtraEffectData> ExtraEffects { get; private set; } = [];

    /// <summary>Good for nothing but feeding a merge.</summary>
    public bool IsMaterial => isQUpFood == 1;

    protected internal override void Reset(RowContext context) =>
        ExtraEffects = [.. Cell.Pieces(extraEffectsList).Select(piece => new ExtraEffectData(piece.AsInt()))];
}

/// <summary>Names one extra effect of a piece of equipment.</summary>
public sealed record ExtraEffectData(int effectId);

public sealed class TDEquipmentConfigTable : StaticTable<TDEquipmentConfig>
{
    public static IReadOnlyList<ExtraEffectData> GetExtraEffectDataList(int equipmentID) =>
        Find(equipmentID)?.ExtraEffects ?? [];
}

/// <summary>A quality step of equipment and the merge that leads on from it.</summary>
public sealed record TDEquipmentQualityConfig(
    int qID, string qName, int qStage, int starCount, int nextQID, int costQID, int isSameItemNecessary, int costAmount,
    float baseAttrRatio, int normalRatio, int levelMax, int rebateQuality, int rebateCount, string txtColor, string boardRes)
    : TableRow
{
    /// <summary>The stage that unlocks an item's first extra effect; each later stage unlocks one more.</summary>
    public const int FirstEffectStage = 2;

    /// <summary>No merge leads on from here.</summary>
    public bool IsTop => nextQID <= 0;

    public bool NeedsSameItem => isSameItemNecessary == 1;

    /// <summary>Whether merging a <paramref name="target"/> of this quality can use up that fodder.</summary>
    public bool Consumes(TDEquipmentConfig target, TDEquipmentConfig fodder, int fodderQuality) =>
        fodderQuality == costQID && (NeedsSameItem ? fodder.iD == target.iD : fodder.equipmentType == target.equipmentType);

    public bool UnlocksEffect(int effectIndex) => qStage >= effectIndex + FirstEffectStage;
}

public sealed class TDEquipmentQualityConfigTable : StaticTable<TDEquipmentQualityConfig>
{
    /// <summary>The colour of the stage that unlocks this extra effect.</summary>
    public static string GetEffectTxtColorByEffectIndex(int effectIndex)
    {
        var stage = effectIndex + TDEquipmentQualityConfig.FirstEffectStage;
        return dataList.FirstOrDefault(quality => quality.qStage == stage)?.txtColor ?? "FFFFFF";
    }
}

/// <summary>One of the six equipment slots.</summary>
public sealed record TDEquipmentTypeConfig(
    int eTypeId, string eTypeName, int upgradeCostItem, string iconRes, int qualityUpCostItem) : TableRow;

public sealed class TDEquipmentTypeConfigTable : StaticTable<TDEquipmentTypeConfig>;

/// <summary>What it costs to raise a slot from one level to the next.</summary>
public sealed record TDEquipmentUpgradeConfig(int eLevel, int upgradeItemCost, int upgradeCoinCost) : TableRow;

public sealed class TDEquipmentUpgradeConfigTable : StaticTable<TDEquipmentUpgradeConfig>;

/// <summary>An extra effect: type 1 scales the item's main attribute, any other strengthens a skill.</summary>
public sealed record TDEffectsConfig(int iD, string name, int effectType, string effectContentId, float effectParams) : TableRow;

public sealed class TDEffectsConfigTable : StaticTable<TDEffectsConfig>;
