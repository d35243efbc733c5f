namespace Holtane.Game.Screens;

/// <summary>The levels that the fight tab leafs through: every one reached, then one locked level or else a placeholder.</summary>
public sealed class LevelCarousel
{
    /// <summary>Stands for the levels that are still to be made.</summary>
    public const int Placeholder = -1;

    private const int PreviewLockLevelCount = 1;

    private readonly List<int> m_needShowLevelIDList = [];
    private int m_currentLevlIndex;

    public LevelCarousel(int currentLevelID, int chosenLevelID)
    {
        int lockedToShow = PreviewLockLevelCount;
        foreach (int levelID in Chain().TakeWhile(_ => lockedToShow > 0))
        {
            m_needShowLevelIDList.Add(levelID);
            if (levelID > currentLevelID)
                lockedToShow--;
        }
        int[] preferred =
            [m_needShowLevelIDList.IndexOf(chosenLevelID), m_needShowLevelIDList.IndexOf(currentLevelID), LastIndex, 0];
        m_currentLevlIndex = preferred.First(index => index >= 0);
        if (lockedToShow == PreviewLockLevelCount)
            m_needShowLevelIDList.Add(Placeholder);
    }

    public int Selected => m_needShowLevelIDList[m_currentLevlIndex];

    public bool IsOnLevel => Selected != Placeholder;

    private int LastIndex => m_needShowLevelIDList.Count - 1;

    public bool CanStep(int step) => m_currentLevlIndex + step >= 0 && m_currentLevlIndex + step <= LastIndex;

    public void Step(int step) => m_currentLevlIndex = Math.Clamp(m_currentLevlIndex + step, 0, LastIndex);

    // Bounded by the table's size, so that a chain that loops still ends.
    private static IEnumerable<int> Chain()
    {
        var level = TDMainLevelConfigTable.dataList is [var first, ..] ? first : null;
        for (int i = 0; level is not null && i < TDMainLevelConfigTable.count; i++)
        {
            yield return level.id;
            level = TDMainLevelConfigTable.Find(level.nextId);
        }
    }
}
