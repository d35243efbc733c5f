using Holtane.Data.Tables;

namespace Holtane.Game.Fight;

/// <summary>What a screen hands over to start a fight. An empty <c>bgPath</c> keeps the scene's own background.</summary>
public sealed record FightGameData(
    EFightType fightType, int levelOrFloorID, IReadOnlyList<MainLevelData> allLevelDataList, string bgPath);
