namespace Holtane.Data.Tables;

/// <summary>A floor of the climbing tower; its id is <see cref="FloorIdBase"/> + its number.</summary>
public sealed record TDTowerConfig(
    int floorId, int skillCount, string floorReward, string battleBgRes, int enemyType, int enemyLevel, float floorDifficulty,
    int isQuickEnter, int quickEnterFloor) : TableRow
{
    public const int FloorIdBase = 100;

    public IReadOnlyList<RewardItemData> rewardItemList { get; private set; } = [];

    protected internal override void Reset(RowContext context) => rewardItemList = RewardItemData.ParseList(floorReward);
}

public sealed class TDTowerConfigTable : StaticTable<TDTowerConfig>;

/// <summary>A band of the tower ranking and its reward.</summary>
public sealed record TDTowerRankRewardConfig(int rank, int rankEnd, string floorReward) : TableRow
{
    public IReadOnlyList<RewardItemData> rewardItemList { get; private set; } = [];

    protected internal override void Reset(RowContext context) => rewardItemList = RewardItemData.ParseList(floorReward);
}

public sealed class TDTowerRankRewardConfigTable : StaticTable<TDTowerRankRewardConfig>;
