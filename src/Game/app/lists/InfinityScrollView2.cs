namespace Holtane.Game.Shell;

public enum MoveDir { Horizontal = 0, Vertical = 1 }

/// <summary>A list or grid of any length, which has cells only for the rows in view and hands them on as it scrolls.</summary>
public sealed partial class InfinityScrollView2 : ScrollView
{
    private static readonly (int First, int Last) m_noRange = (-1, -1);

    private readonly CellPool m_cells;
    private readonly Queue<int> m_createIds = new();
    private Template? m_itemPrefab;
    private Action<int, InfinityBaseItem>? m_updateCallback;
    private int m_dataLength;
    private (int First, int Last) m_visibleRange = m_noRange;
    private float m_setDataTime;
    private float m_timer;

    public InfinityScrollView2(string name, MoveDir moveDir = MoveDir.Vertical)
        : base(name, moveDir == MoveDir.Vertical ? Axis.Vertical : Axis.Horizontal, new Widget("Content")) =>
        m_cells = new CellPool(Content);

    /// <summary>Rows kept beyond the view.</summary>
    public int spawnCount { get; init; } = 1;

    /// <summary>Seconds from one new cell to the next; below 0, all are filled at once.</summary>
    public float spawnDelayTime { get; set; } = -1;

    /// <summary>The cells of the first screen pop in one after another.</summary>
    public bool isShowAnimation { get; set; }

    /// <summary>Shows new data from where the list stands. The first template decides the cells' kind and size for good.</summary>
    public void SetData(int datalen, Template itemPrefab, bool isSetCenterIfLessOneRow, Action<int, InfinityBaseItem> updateCallBack)
    {
        (m_dataLength, m_updateCallback, m_setDataTime, m_timer) = (datalen, updateCallBack, Time.Elapsed, 0);
        if (m_itemPrefab is null)
            OnInit(m_itemPrefab = itemPrefab, isSetCenterIfLessOneRow);
        m_createIds.Clear();
        m_cells.GiveBack(_ => true);
        m_visibleRange = m_noRange;
        if (datalen > 0)
            FitContent();
        JumpTo(Offset);
        UpdateRange();
    }

    public void SetData<TCell>(int datalen, Action<int, TCell> fill) where TCell : InfinityBaseItem, new() =>
        SetData(datalen, Template.Of<TCell>(), false, (index, cell) => fill(index, (TCell)cell));

    /// <summary>Fills the cells again, after their data changed in place.</summary>
    public void RefreshUpdate()
    {
        foreach (var (index, cell) in m_cells.Filled.ToArray())
            m_updateCallback?.Invoke(index, cell);
    }

    protected override void Advance(float deltaTime)
    {
        base.Advance(deltaTime);
        UpdateRange(deltaTime);
    }

    private void UpdateRange(float deltaTime = 0)
    {
        if (m_dataLength <= 0)
            return;
        var range = VisibleRange();
        if (range != m_visibleRange)
            ShowRange(range.First, range.Last);
        if (spawnDelayTime < 0)
        {
            while (m_createIds.TryDequeue(out int index))
                Fill(index);
        }
        else
            FillOnTick(deltaTime);
    }

    // The clock ticks on whether or not a cell waits, so one that comes into sight later waits for the next tick.
    private void FillOnTick(float deltaTime)
    {
        m_timer += deltaTime;
        if (m_timer < spawnDelayTime)
            return;
        m_timer = 0;
        if (m_createIds.TryDequeue(out int index))
            Fill(index);
    }

    private void ShowRange(int first, int last)
    {
        m_visibleRange = (first, last);
        m_cells.GiveBack(index => index < first || index > last);
        m_createIds.Clear();
        for (int index = first; index <= last; index++)
        {
            if (!m_cells.Filled.ContainsKey(index))
                m_createIds.Enqueue(index);
        }
    }

    private void Fill(int index)
    {
        var cell = m_cells.Take(index, m_itemPrefab!);
        Place(cell.Widget, index);
        if (isShowAnimation)
            cell.ShowAnimation(index, m_setDataTime);
        m_updateCallback?.Invoke(index, cell);
    }
}
