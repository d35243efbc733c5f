namespace Holtane.Game.Tutorial;

// The wait list. It is saved with the account and its index is not, so a guide that was cut short starts over.
public sealed partial class GuideManager
{
    private List<int> m_waitGuideIDList = [];
    private int m_waitGuideIndex;

    private static IEnumerable<int> SmallStepsOf(int bigStepID) =>
        TDGuideConfigTable.dataList.Where(row => row.guideBigStepID == bigStepID).Select(row => row.guideSmallStepID).Order();

    private void ParseWaitGuideIDListData()
    {
        bool isNewcomer = App.saveSystem.GetWaitGuideIDListStr().Count == 0 && !IsGuided(FirstGuideID);
        MergeSavedWaitList();
        if (isNewcomer)
            App.OpenUIForm(GreenHandChoosePanel.AssetPath, UIGroup.TopPanel);
        else
            StartNextGuide();
    }

    private void MergeSavedWaitList() => m_waitGuideIDList = [.. App.saveSystem.GetWaitGuideIDListStr().Union(m_waitGuideIDList)];

    private void AddWaitGuideID(int guideSmallStepID)
    {
        // Saving replaces the stored list, which has not been read yet.
        if (!m_isInit)
            MergeSavedWaitList();
        if (IsGuided(guideSmallStepID) || m_waitGuideIDList.Contains(guideSmallStepID))
            return;
        int bigStepID = TDGuideConfigTable.Require(guideSmallStepID).guideBigStepID;
        m_waitGuideIDList.AddRange([.. SmallStepsOf(bigStepID).Except(m_waitGuideIDList)]);
        SaveWaitGuideIDListData();
    }

    /// <summary>Goes back to the head of the list. Saved steps that the table no longer has are dropped together.</summary>
    private void RemoveAllSmallStepIDWithSameBigStepID(int guideSmallStepID)
    {
        m_waitGuideIndex = 0;
        if (m_waitGuideIDList.RemoveAll(id => BigStepOf(id) == BigStepOf(guideSmallStepID)) > 0)
            SaveWaitGuideIDListData();

        static int? BigStepOf(int id) => TDGuideConfigTable.Find(id)?.guideBigStepID;
    }

    private void SaveWaitGuideIDListData() => App.saveSystem.SaveWaitGuideIDListStr(m_waitGuideIDList);
}
