namespace Holtane.Game.Tutorial;

/// <summary>Whether a guide whose turn has come can be followed.</summary>
internal enum GuideReadiness
{
    Ready,

    /// <summary>The player has already done what it teaches, so it counts as finished.</summary>
    Learnt,

    /// <summary>Something is lacking that it cannot give. It leaves the wait list and may be started again.</summary>
    NotYet,
}

/// <summary>Keeps the hand off what is not there. A player may have skipped a guide, quit in its middle or got ahead of it.</summary>
internal static class GuideConditions
{
    private const int WaveRewards = 3, Talents = 4, WearEquipment = 7, Merge = 11, WearRune = 16, Reforge = 19;

    /// <summary>The steps of the equipment guide that lead to putting a piece on. The rest teach the upgrade.</summary>
    private const int ToWear = 7001, ToBestPiece = 7003, ToWearBtn = 7004;

    /// <summary>The lines that the fight starts, at the first aim, the first volley and the first boss.</summary>
    private static readonly int[] m_fightLines = [10001, 1003, 2001];

    /// <summary>The steps of the reforge guide that lead to the rune page.</summary>
    private const int ToFightTab = 19002, ToRunePage = 19003;

    private static SaveSystem Mirror => App.saveSystem;

    public static GuideReadiness Of(int bigStepID) =>
        IsLearnt(bigStepID) ? GuideReadiness.Learnt : IsPossible(bigStepID) ? GuideReadiness.Ready : GuideReadiness.NotYet;

    /// <summary>
    /// Whether a step teaches what the player has done since its guide began: a guide that starts over after a restart
    /// passes it by. Such a step is never the last of its guide.
    /// </summary>
    public static bool IsDone(int smallStepID) => smallStepID is ToWear or ToBestPiece or ToWearBtn && IsWearing;

    /// <summary>Whether a step would only lead the player round to where they already are.</summary>
    public static bool IsDetour(int smallStepID) =>
        smallStepID is ToFightTab or ToRunePage && App.UI.GetUIGroup(nameof(UIGroup.MainGame))?.Forms is [.., RunePanel];

    private static bool IsLearnt(int bigStepID) => bigStepID switch
    {
        WaveRewards => Mirror.GetCanReceiveFightLevelRewardIndex() != 0,
        Talents => Mirror.IsGiftUnlock(TDGiftUpgradeConfigTable.dataList[0].iD),
        WearEquipment => IsWearing && Mirror.m_equipmentPositionDataList.Exists(slot => slot.level > 1),
        WearRune => Mirror.m_allRuneDataList.Exists(rune => rune.wear),
        _ => false,
    };

    private static bool IsFightLine(int bigStepID) =>
        Array.Exists(m_fightLines, line => TDGuideConfigTable.Find(line)?.guideBigStepID == bigStepID);

    private static bool IsWearing => Mirror.allEquipmentDataList.Exists(piece => Mirror.IsWearEquipment(piece.uid));

    // A draw's prizes start these a moment after the press, by when the player may have left for a fight. A fight's own
    // lines that a restart cut short are started again by the next fight, when their moment comes.
    private static bool IsPossible(int bigStepID) => bigStepID switch
    {
        _ when IsFightLine(bigStepID) => App.Procedure.CurrentProcedure is ProcedureFightGame,
        WearEquipment or WearRune or Reforge when App.Procedure.CurrentProcedure is not ProcedureMainGame => false,
        WearEquipment => Mirror.allEquipmentDataList.Exists(piece => !piece.IsMaterial),
        Merge => EquipmentHeChengPanel.GuidedTarget is not null,
        WearRune => Mirror.m_allRuneDataList.Count > 0,
        Reforge => Mirror.HasLowRunesToReforge,
        _ => true,
    };
}
