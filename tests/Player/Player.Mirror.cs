namespace Holtane.Headless;

// Comparing the mirror with the one that a new sign-in fills.
public sealed partial class Player
{
    /// <summary>The part of the mirror that the server decides, one record to a line, each line headed by its name.</summary>
    /// <param name="withToday">False leaves out what the server renews at midnight, which the game hears of only when it asks.</param>
    public string MirroredAccount(bool withToday = true) => string.Join('\n',
        (withToday ? [.. LastingRecords(), .. TodaysRecords()] : LastingRecords()).Select(line => $"{line.Name}: {WireJson.Write(line.Record)}"));

    private (string Name, object? Record)[] LastingRecords()
    {
        var levels = Mirror.GetFightLevelData();
        EFightType[] challenges = [EFightType.HardFight, EFightType.MasterFight];
        return
        [
            ("account level", new { Mirror.User.level, Mirror.User.exp, levels.strength }),
            ("campaign", new { levels.passFightLevelID, levels.currentFightLevelMaxWaveCount }),
            ("wave rewards", new { levels.waitReceiveLevelID, levels.currentLevelReceiveIDList }),
            ("challenge chests", challenges.Select(type => TDMainLevelConfigTable.dataList.Select(level =>
                Mirror.GetOtherFightLevelRewardState(type, level.id)))),
            ("item totals", TDItemConfigTable.dataList.ToDictionary(item => item.iD.AsKey(), item => Mirror.GetItemCount(item.iD))),
            ("equipment", Equipment.OrderBy(piece => piece.uid).Select(piece => new { piece.uid, piece.equipmentID, piece.equipmentQuality })),
            ("equipment slots", Mirror.m_equipmentPositionDataList),
            ("runes", Runes.OrderBy(rune => rune.uid)),
            ("rune slots", Mirror.m_runePositionDataList),
            ("forge counters", Mirror.m_drawCardData),
            ("talents", Mirror.m_allGiftData?.value),
            ("mail", Mirror.GetMailDic()),
            ("reward fight's next time", Mirror.GetRewardFightLevelTick()),
            ("client data", Mirror.GetClientData()),
        ];
    }

    private (string Name, object? Record)[] TodaysRecords()
    {
        var levels = Mirror.GetFightLevelData();
        return
        [
            ("today's energy and sweeps", new { levels.recoverStrengthRemainADCount, levels.recoverStrengthRemainBuyCount, levels.today_sweet_info }),
            ("check-in", Mirror.m_signInData),
            ("quick patrols", Mirror.m_patrolData.quickPatrolCount),
            ("achievements", Mirror.m_achievementData),
            ("limited shop", Mirror.GetLimitTimesShopData()),
            ("coin shop", Mirror.GetBuyCoinShopDataDic()),
            ("tower team", Mirror.GetClimbTowerTeamData()),
            ("tower floor rewards", Mirror.m_climbTowerData.recv_reward),
        ];
    }
}
