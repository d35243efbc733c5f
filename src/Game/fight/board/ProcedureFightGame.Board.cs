namespace Holtane.Game.Fight;

// The bricks of the wave: how they arrive and break. The list itself only changes between logic steps.
public sealed partial class ProcedureFightGame
{
    /// <summary>The row in which a new wave's lowest enemy starts.</summary>
    private const int WaveStartRow = 6;

    private const float SummonEffectSeconds = 2;

    private readonly List<DataBricks> m_allDataBricksList = [];
    private readonly Queue<DataBricks> m_waitAddBricksQueue = [];
    private readonly Queue<string> m_waitDestroyBricksQueue = [];
    private int m_totalEnemyCount;

    /// <summary>The cells by row and column; only those on screen ever hold a brick.</summary>
    public RowColData[,] allGrid { get; private set; } = new RowColData[0, 0];

    public int totalRowCount => allGrid.GetLength(0);

    public int totalColCount => EnemyData.BoardColumns;

    public int currentScreenRowCount => 12;

    /// <summary>Every brick of the wave, with those broken in this logic step.</summary>
    public IReadOnlyList<DataBricks> GetAllDataBricks() => m_allDataBricksList;

    public bool IsBreakAllBricks() => m_allDataBricksList.Count == 0;

    /// <summary>Makes a brick that joins the board when the logic step ends.</summary>
    public DataBricks AddOneBricks(int enemyID, int row, int col)
    {
        var brick = CreateBrick(new EnemyItemData(enemyID, row, col), allLevelDataList[currentWaveCount].level);
        m_waitAddBricksQueue.Enqueue(brick);
        return brick;
    }

    public void BreakOneBricks(DataBricks brick, bool isCanDropCoin)
    {
        if (brick.isStop)
            return;
        Occupy(brick, null);
        brick.OnStop();
        RemoveDataBricksById(brick.PlayerID);
        if (isCanDropCoin)
            fightManagerBase.DropCoin(brick);
        resultData.killCount++;
        if (brick.isBoss)
            resultData.killBoss++;
        App.Event.FireNow(this, OnRemoveDataBricksArgs.Create(brick));
        App.soundMgr.PlayBricksDeadSound();
    }

    public void BreakAllBricks()
    {
        for (int i = m_allDataBricksList.Count - 1; i >= 0; i--)
            BreakOneBricks(m_allDataBricksList[i], isCanDropCoin: false);
    }

    /// <summary>One brick's failure is logged and the others still get their turn.</summary>
    public void ForEachLiveBrick(Action<DataBricks> action, string errorPrefix = "") =>
        ForEachLiveBrick(action, static (brick, action) => action(brick), errorPrefix);

    /// <summary>With a static lambda this allocates nothing, for the hooks that every round calls.</summary>
    public void ForEachLiveBrick<TArgument>(TArgument argument, Action<DataBricks, TArgument> action, string errorPrefix = "")
    {
        foreach (var brick in m_allDataBricksList)
        {
            try
            {
                if (!brick.isStop)
                    action(brick, argument);
            }
            catch (Exception failure)
            {
                EngineLog.Error(errorPrefix + failure);
            }
        }
    }

    public void RefreshGridState()
    {
        foreach (var cell in allGrid)
            cell.dataBricks = null;
        ForEachLiveBrick(brick => Occupy(brick, brick));
    }

    private void Occupy(DataBricks brick, DataBricks? occupant)
    {
        foreach (var cell in ScreenCells(brick.StartRow, brick.StartCol, brick.config.row, brick.config.col))
            cell.dataBricks = occupant;
    }

    private void CreateGridData()
    {
        allGrid = new RowColData[currentScreenRowCount + Math.Max(0, enemyData.totalRowCount), totalColCount];
        for (int row = 0; row < totalRowCount; row++)
        {
            for (int col = 0; col < totalColCount; col++)
                allGrid[row, col] = new RowColData(row, col);
        }
    }

    // The wave is made above the screen and moved in, so that a boss among its first rows counts as entering.
    private void CreateDataBricks()
    {
        int level = fightManagerBase.GetEnemyLevel();
        foreach (var item in enemyData.enemyItemDataList)
        {
            item.startGridRow += currentScreenRowCount;
            m_allDataBricksList.Add(CreateBrick(item, level));
        }
        SortBricks();
        // Only the rows' differences count, so a file written with rows below zero is moved up as well as one written high
        // is moved down. Moved only downwards, such a wave would start nearer home than the others, or below the grid.
        if (m_allDataBricksList is [var lowest, ..])
            MoveAllBricksDown(lowest.StartRow - WaveStartRow, out _);
        RefreshGridState();
    }

    private DataBricks CreateBrick(EnemyItemData item, int level)
    {
        var kind = TDEnemyConfigTable.Require(item.id);
        float hp = kind.HpAt(level);
        return new DataBricks($"bricks_{m_totalEnemyCount++}", item, hp, kind.armorRatio * hp);
    }

    private void SortBricks() => m_allDataBricksList.Sort((a, b) => (a.StartRow, a.StartCol).CompareTo((b.StartRow, b.StartCol)));

    private void AddWaitingBricks()
    {
        if (m_waitAddBricksQueue.Count == 0)
            return;
        while (m_waitAddBricksQueue.TryDequeue(out var brick))
        {
            m_allDataBricksList.Add(brick);
            ShowEntity(Path.EntityBricksPath, brick);
            PlayEffect(Path.VFX_AddEnemyPath, brick.posWS, SummonEffectSeconds);
        }
        SortBricks();
        RefreshGridState();
    }

    private void RemoveDataBricksById(string bricksID) => m_waitDestroyBricksQueue.Enqueue(bricksID);

    private void RemoveWaitingBricks()
    {
        while (m_waitDestroyBricksQueue.TryDequeue(out string? id))
        {
            if (GetDataBricksByID(id) is { } brick)
                m_allDataBricksList.Remove(brick);
        }
    }

    private void ClearBoard()
    {
        foreach (var brick in m_allDataBricksList.Concat(m_waitAddBricksQueue))
            brick.OnStop();
        m_allDataBricksList.Clear();
        m_waitAddBricksQueue.Clear();
        m_waitDestroyBricksQueue.Clear();
    }
}
