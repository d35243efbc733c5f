namespace Holtane.Game.Tutorial;

// The wait list. It is saved with the account and its index is not, so a guide that was cut short starts over.
public sealed partial class GuideManager
{
    private List<int> m_waitGuideIDList = [];
    private int m_waitGuideIndex;

    private static int BigStepOf(int guideSmallStepID) => TDGuideConfigTable.Require(guideSmallStepID).guideBigStepID;

    private static IEnumerable<TDGuideConfig> StepsOf(int bigStepID) =>
        TDGuideConfigTable.dataList.Where(row => row.guideBigStepID == bigStepID).OrderBy(row => row.guideSmallStepID);

    private static IEnumerable<int> SmallStepsOf(int bigStepID) => StepsOf(bigStepID).Select(row => row.guideSmallStepID);

    private void ParseWaitGuideIDListData()
    {
        bool isNewcomer = IsNewcomer;
        MergeSavedWaitList();
        if (isNewcomer)
        {
            OfferSlides();
            return;
        }
        QueueMissedForgeGuide();
        StartNextGuide();
    }

    // Neither a guide waits nor has the first one been taken.
    private bool IsNewcomer => App.saveSystem.GetWaitGuideIDListStr().Count == 0 && !IsGuided(FirstGuideID);

    private void OfferSlides() => m_slidesSerialId = App.OpenUIForm(GreenHandChoosePanel.AssetPath, UIGroup.TopPanel);

    // The forge's prizes come a moment after the guide that asked for them has ended, and their popup starts the next guide.
    // If the player quit before it showed, the prizes are in the account and their guide is asked for here.
    private void QueueMissedForgeGuide()
    {
        if (ForgeGuides.Due() is var guide and not 0 && GuideConditions.Of(BigStepOf(guide)) == GuideReadiness.Ready)
            AddWaitGuideID(guide);
    }

    // Each big step is listed afresh, once: the table may have changed since the list was saved.
    private void MergeSavedWaitList()
    {
        var steps = App.saveSystem.GetWaitGuideIDListStr().Concat(m_waitGuideIDList)
            .Select(TDGuideConfigTable.Find).OfType<TDGuideConfig>();
        m_waitGuideIDList = [.. steps.Select(step => step.guideBigStepID).Distinct().SelectMany(SmallStepsOf)];
    }

    private void AddWaitGuideID(int guideSmallStepID)
    {
        // Saving replaces the stored list, which has not been read yet.
        if (!m_isInit)
            MergeSavedWaitList();
        if (IsGuided(guideSmallStepID) || m_waitGuideIDList.Contains(guideSmallStepID))
            return;
        m_waitGuideIDList.AddRange(SmallStepsOf(BigStepOf(guideSmallStepID)));
        SaveWaitGuideIDListData();
    }

    /// <summary>Also goes back to the head of the list.</summary>
    private void RemoveAllSmallStepIDWithSameBigStepID(int guideSmallStepID)
    {
        m_waitGuideIndex = 0;
        if (m_waitGuideIDList.RemoveAll(id => BigStepOf(id) == BigStepOf(guideSmallStepID)) > 0)
            SaveWaitGuideIDListData();
    }

    private void SaveWaitGuideIDListData() => App.saveSystem.SaveWaitGuideIDListStr(m_waitGuideIDList);
}
