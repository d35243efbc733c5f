using System.Collections;

namespace Holtane.Game.Config;

/// <summary>The lists of tables to load.</summary>
public static class TableConfig
{
    public static IReadOnlyList<TDTableMetaData>? preLoadTableArray { get; set; }

    public static IReadOnlyList<TDTableMetaData>? delayLoadTableArray { get; set; }
}

/// <summary>Fills the static tables from their files without holding up a frame.</summary>
public sealed class TableMgr : TSingleton<TableMgr>
{
    public float tableReadProgress { get; private set; }

    public bool isLoading { get; private set; }

    /// <summary>The files that the last read found missing or damaged.</summary>
    public IReadOnlyList<string> damagedFiles { get; private set; } = [];

    public static TableReadThreadWork CreateTableReadJobs(
        IEnumerable<TDTableMetaData>? tableArrayA, IEnumerable<TDTableMetaData>? tableArrayB = null) =>
        new([.. tableArrayA ?? [], .. tableArrayB ?? []]);

    public override void OnSingletonInit() => StaticTables.Log = TableReadThreadWork.WriteLog;

    /// <summary>A routine that ends when every table has been parsed or has failed; a failed table stays as it was.</summary>
    public IEnumerator ReadAll(IEnumerable<TDTableMetaData>? dataArray, Action? onLoadFinish) =>
        Read(CreateTableReadJobs(dataArray), work => work.Start(), onLoadFinish);

    /// <summary>Like <see cref="ReadAll"/>, for a tool that has no resource loader.</summary>
    public IEnumerator ReadAllInEditor(IEnumerable<TDTableMetaData>? dataArray, Action? onLoadFinish) =>
        Read(CreateTableReadJobs(dataArray), work => work.StartInEditor(), onLoadFinish);

    public IEnumerator PreReadAll(Action? onLoadFinish) => ReadAll(TableConfig.preLoadTableArray, onLoadFinish);

    public void ReloadAll() => CreateTableReadJobs(TableConfig.preLoadTableArray, TableConfig.delayLoadTableArray).Start();

    private IEnumerator Read(TableReadThreadWork work, Action<TableReadThreadWork> start, Action? onLoadFinish)
    {
        isLoading = true;
        start(work);
        while (!work.IsDone)
        {
            tableReadProgress = (float)work.finishedCount / work.readMaxCount;
            yield return null;
        }
        isLoading = false;
        damagedFiles = work.damagedFiles;
        onLoadFinish?.Invoke();
    }
}
