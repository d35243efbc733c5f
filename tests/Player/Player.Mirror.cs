namespace Holtane.Headless;

// Comparing the mirror with the one that a new sign-in fills.
public sealed partial class Player
{
    /// <summary>The part of the mirror that the server decides, one record to a line.</summary>
    /// <param name="withToday">False leaves out what the server renews at midnight, which the game hears of only when it asks.</param>
    public string MirroredAccount(bool withToday = true) =>
        string.Join('\n', (withToday ? [.. LastingRecords(), .. TodaysRecords()] : LastingRecords()).Select(WireJson.Write));

    private object?[] LastingRecords()
    {
        var levels = Mirror.GetFightLevelData();
        EFightType[] challenges = [EFightType.HardFight, EFightType.MasterFight];
        return
        [
            new { Mirror.User.level, Mirror.User.exp, levels.strength },
            new { levels.passFightLevelID, levels.currentFightLevelMaxWaveCount },
            new { levels.waitReceiveLevelID, levels.currentLevelReceiveIDList },
            challenges.Select(type => TDMainLevelConfigTable.dataList.Select(level =>
                Mirror.GetOtherFightLevelRewardState(type, level.id))),
            TDItemConfigTable.dataList.ToDictionary(item => item.iD.AsKey(), item => Mirror.GetItemCount(item.iD)),
            Equipment.OrderBy(piece => piece.uid).Select(piece => new { piece.uid, piece.equipmentID, piece.equipmentQuality }),
            Mirror.m_equipmentPositionDataList,
            Runes.OrderBy(rune => rune.uid), Mirror.m_runePositionDataList,
            Mirror.m_drawCardData, Mirror.m_allGiftData?.value, Mirror.GetMailDic(), Mirror.GetRewardFightLevelTick(),
            Mirror.GetClientData(),
        ];
    }

    private object?[] TodaysRecords()
    {
        var levels = Mirror.GetFightLevelData();
        return
        [
            new { levels.recoverStrengthRemainADCount, levels.recoverStrengthRemainBuyCount, levels.today_sweet_info },
            Mirror.m_signInData, Mirror.m_patrolData.quickPatrolCount, Mirror.m_achievementData,
            Mirror.GetLimitTimesShopData(), Mirror.GetBuyCoinShopDataDic(),
            Mirror.GetClimbTowerTeamData(), Mirror.m_climbTowerData.recv_reward,
        ];
    }
}
