using System.IO;
using System.Text;

namespace Holtane.Game.Config;

/// <summary>One read of some tables: all files are requested at once, and each is parsed as it arrives.</summary>
public sealed class TableReadThreadWork(IReadOnlyList<TDTableMetaData> jobs)
{
    public int finishedCount { get; private set; }

    /// <summary>The files that were missing, or whose reading logged an error.</summary>
    public List<string> damagedFiles { get; } = [];

    public int readMaxCount => jobs.Count;

    public bool IsDone => finishedCount >= readMaxCount;

    public void Start() => Start(App.Resource.LoadAsset);

    /// <summary>A request that throws counts as finished, so the read still waits for the others and still ends.</summary>
    public void Start(Action<string, Action<object?>> request)
    {
        FileMgr.S.InitStreamingAssetPath();
        finishedCount = 0;
        foreach (var job in jobs)
        {
            try
            {
                request(job.AssetPath, asset => OnAnswer(job, asset));
            }
            catch (Exception exception)
            {
                Log.e(exception.ToString());
                finishedCount++;
            }
        }
    }

    /// <summary>Reads the files straight from their folder, on a worker. They are still parsed on the game's thread.</summary>
    public void StartInEditor() => WorkInEditor().Forget();

    /// <summary>Reads loose copies of the tables through the file manager, at once.</summary>
    public void Work()
    {
        foreach (var job in jobs)
            Finish(job, FileMgr.S.ReadSync($"config/{job.tableName}.txt"));
    }

    internal static void WriteLog(TableLogLevel level, string message)
    {
        if (level == TableLogLevel.Error)
            Log.e(message);
        else if (level == TableLogLevel.Warning)
            Log.w(message);
        else
            Log.i(message);
    }

    private async Task WorkInEditor()
    {
        foreach (var job in jobs)
        {
            string path = Stage.Current.Content.FindFile(job.AssetPath) ?? job.AssetPath;
            try
            {
                Finish(job, await MainThread.Offload(() => File.ReadAllBytesAsync(path)));
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Log.e("空，filtpath:" + path);
                finishedCount++;
            }
        }
    }

    private void OnAnswer(TDTableMetaData job, object? asset) => Finish(job, asset is string text ? Encoding.UTF8.GetBytes(text) : null);

    private void Finish(TDTableMetaData job, byte[]? fileData)
    {
        bool isDamaged = false;
        EngineLog.MessageReceived += Note;
        if (fileData is null)
            Log.e($"load fail:{job.AssetPath}  NotExist");
        else
            job.CheckAndRead(fileData, WriteLog);
        EngineLog.MessageReceived -= Note;
        if (isDamaged)
            damagedFiles.Add(job.AssetPath);
        finishedCount++;

        void Note(LogLine line) => isDamaged |= line.IsError;
    }
}
