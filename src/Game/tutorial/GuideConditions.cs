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

    /// <summary>The steps of the reforge guide that lead to the rune page.</summary>
    private const int ToFightTab = 19002, ToRunePage = 19003;

    private static SaveSystem Mirror => App.saveSystem;

    public static GuideReadiness Of(int bigStepID) =>
        IsLearnt(bigStepID) ? GuideReadiness.Learnt : IsPossible(bigStepID) ? GuideReadiness.Ready : GuideReadiness.NotYet;

    /// <summary>Whether a step would only lead the player round to where they already are.</summary>
    public static bool IsDetour(int smallStepID) =>
        smallStepID is ToFightTab or ToRunePage && App.UI.GetUIGroup(nameof(UIGroup.MainGame))?.Forms is [.., RunePanel];

    private static bool IsLearnt(int bigStepID) => bigStepID switch
    {
        WaveRewards => Mirror.GetCanReceiveFightLevelRewardIndex() != 0,
        Talents => Mirror.IsGiftUnlock(TDGiftUpgradeConfigTable.dataList[0].iD),
        WearEquipment => Mirror.allEquipmentDataList.Exists(piece => Mirror.IsWearEquipment(piece.uid)),
        WearRune => Mirror.m_allRuneDataList.Exists(rune => rune.wear),
        _ => false,
    };

    // A draw's prizes start these a moment after the press, by when the player may have left for a fight.
    private static bool IsPossible(int bigStepID) => bigStepID switch
    {
        WearEquipment or WearRune or Reforge when App.Procedure.CurrentProcedure is not ProcedureMainGame => false,
        WearEquipment => Mirror.allEquipmentDataList.Exists(piece => !piece.IsMaterial),
        Merge => EquipmentHeChengPanel.GuidedTarget is not null,
        WearRune => Mirror.m_allRuneDataList.Count > 0,
        Reforge => Mirror.HasLowRunesToReforge,
        _ => true,
    };
}
