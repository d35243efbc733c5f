/*
 * Adapts a main level to two harder settings by raising the enemy level and colouring the mode
 * name in the wave texts. Stories, offers and analytics come from the base class, which gets the
 * fight type as event suffix. DropCoin stays the empty base version.
 */
namespace Holtane.Game.Fight;

/// <summary>A main level at hard or master difficulty: tougher enemies that drop nothing.</summary>
public sealed class DifficultyFightManager(FightGameData data) : MainLevelFightManager(data, $"_{data.fightType}")
{
    private const float HardFactor = 1.2f;
    private const float MasterFactor = 1.5f;

    private bool IsMaster => Data.fightType == EFightType.MasterFight;

    public string GetModeName() => IsMaster ? "<color=#F46465>大师</color>" : "<color=#C47DD6>精英</color>";

    public override int GetEnemyLevel()
    {
        float factor = IsMaster ? MasterFactor : HardFactor;
        // Multiplies level + 10 by the factor, takes the 10 off again and rounds up. Level 1
        // becomes 4 at hard (13.2 - 10 = 3.2) and 7 at master (16.5 - 10 = 6.5).
        return (int)MathF.Ceiling(factor * 10 + factor * base.GetEnemyLevel() - 10);
    }

    public override string GetFailPanelDes() => $"{GetModeName()} -第{Level.levelCount}关- 第{Wave + 1}波次";

    public override string GetFightPanelWaveTextDes() => $"{GetModeName()} 第{WaveNumber}波";

    public override Task<List<RewardDataBase>?> RequestLeaveFightRewarData(bool isWin) => LeaveOtherFight(isWin);
}
