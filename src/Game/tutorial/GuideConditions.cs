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
    /// <summary>The guides, by their first small steps: other tables may number their big steps alike.</summary>
    private const int WaveRewards = 3001, Talents = 4001, WearEquipment = 7001, Merge = 11001, WearRune = 16001, Reforge = 19001;
    private const int FirstAim = 10001, FirstVolley = 1003, FirstBoss = 2001;

    /// <summary>The step that presses 开始 for the first fight.</summary>
    private const int ToFirstFight = 1002;

    /// <summary>The steps of the equipment guide that lead to putting a piece on. The rest teach the upgrade.</summary>
    private const int ToBestPiece = 7003, ToWearBtn = 7004;

    /// <summary>The steps of the reforge guide that lead to the rune page.</summary>
    private const int ToFightTab = 19002, ToRunePage = 19003;

    private static SaveSystem Mirror => App.saveSystem;

    public static GuideReadiness Of(int bigStepID) => FirstStepOf(bigStepID) switch
    {
        var guide when IsLearnt(guide) => GuideReadiness.Learnt,
        var guide when IsPossible(guide) => GuideReadiness.Ready,
        _ => GuideReadiness.NotYet,
    };

    /// <summary>
    /// Whether a step teaches what the player has done since its guide began: a guide that starts over after a restart
    /// passes it by. Such a step is never the last of its guide.
    /// </summary>
    public static bool IsDone(int smallStepID) => smallStepID is WearEquipment or ToBestPiece or ToWearBtn && IsWearing;

    /// <summary>
    /// Whether a step's press only asks for what it teaches: the entry into a fight, which a damaged level or a full disk may
    /// still refuse. Such a step ends once the game leaves the main screen for the fight, and stays, hand and all, if it does not.
    /// </summary>
    public static bool EndsInFight(int smallStepID) => smallStepID == ToFirstFight;

    public static bool IsLeavingForFight => App.Procedure.CurrentProcedure is ProcedureChangeScene or ProcedureFightGame;

    /// <summary>Whether a step would only lead the player round to where they already are.</summary>
    public static bool IsDetour(int smallStepID) =>
        smallStepID is ToFightTab or ToRunePage && App.UI.GetUIGroup(nameof(UIGroup.MainGame))?.Forms is [.., RunePanel];

    private static int FirstStepOf(int bigStepID) =>
        TDGuideConfigTable.dataList.Where(row => row.guideBigStepID == bigStepID).Min(row => row.guideSmallStepID);

    private static bool IsLearnt(int guide) => guide switch
    {
        WaveRewards => Mirror.GetCanReceiveFightLevelRewardIndex() != 0,
        Talents => Mirror.IsGiftUnlock(TDGiftUpgradeConfigTable.dataList[0].iD),
        WearEquipment => IsWearing && Mirror.m_equipmentPositionDataList.Exists(slot => slot.level > 1),
        WearRune => Mirror.m_allRuneDataList.Exists(rune => rune.wear),
        _ => false,
    };

    private static bool IsWearing => Mirror.allEquipmentDataList.Exists(piece => Mirror.IsWearEquipment(piece.uid));

    // A draw's prizes start these a moment after the press, by when the player may have left for a fight. A fight's own
    // lines that a restart cut short are started again by the next fight, when their moment comes.
    private static bool IsPossible(int guide) => guide switch
    {
        FirstAim or FirstVolley or FirstBoss => App.Procedure.CurrentProcedure is ProcedureFightGame,
        WearEquipment or WearRune or Reforge when App.Procedure.CurrentProcedure is not ProcedureMainGame => false,
        WearEquipment => Mirror.allEquipmentDataList.Exists(piece => !piece.IsMaterial),
        Merge => EquipmentHeChengPanel.GuidedTarget is not null,
        WearRune => Mirror.m_allRuneDataList.Count > 0,
        Reforge => Mirror.HasLowRunesToReforge,
        _ => true,
    };
}
