using System.Collections.Concurrent;

namespace Holtane.Server.Storage;

/// <summary>
/// Runs every request on one thread, each whole or not at all, and lets its reply go only once it is on the disk.
/// Requests that arrive together share one commit, so a busy server does not wait for the disk once per request.
/// </summary>
internal sealed class Store : IDisposable
{
    private const int MaxBatch = 128;

    private readonly BlockingCollection<Job> m_queue = [];
    private readonly Database m_database;
    private readonly Thread m_thread;
    private bool m_isDisposed;

    public Store(Database database)
    {
        m_database = database;
        m_thread = new Thread(Work) { Name = "Server store", IsBackground = true };
        m_thread.Start();
    }

    public Task<S2C_DataBase> Run(Func<Database, S2C_DataBase> request)
    {
        var job = new Job(request);
        m_queue.Add(job);
        return job.Task;
    }

    public void Dispose()
    {
        // The server may be stopped more than once.
        if (m_isDisposed)
            return;
        m_isDisposed = true;
        m_queue.CompleteAdding();
        m_thread.Join();
        m_queue.Dispose();
        m_database.Dispose();
    }

    private void Work()
    {
        foreach (var first in m_queue.GetConsumingEnumerable())
        {
            List<Job> batch = [first];
            while (batch.Count < MaxBatch && m_queue.TryTake(out var next))
                batch.Add(next);
            Commit(batch);
            batch.ForEach(job => job.Finish());
        }
    }

    private void Commit(List<Job> batch)
    {
        try
        {
            // A batch that failed may have left its transaction open.
            if (m_database.InTransaction)
                m_database.Execute("ROLLBACK");
            m_database.Execute("BEGIN IMMEDIATE");
            batch.ForEach(Apply);
            m_database.Execute("COMMIT");
        }
        catch (Exception failure)
        {
            batch.ForEach(job => job.Failure = failure);
        }
    }

    private void Apply(Job job)
    {
        m_database.Execute("SAVEPOINT request");
        try
        {
            job.Reply = job.Request(m_database);
        }
        catch (Exception failure) when (m_database.InTransaction)
        {
            job.Failure = failure;
            m_database.Execute("ROLLBACK TO request");
        }

        m_database.Execute("RELEASE request");
    }

    private sealed class Job(Func<Database, S2C_DataBase> request)
        : TaskCompletionSource<S2C_DataBase>(TaskCreationOptions.RunContinuationsAsynchronously)
    {
        public Func<Database, S2C_DataBase> Request => request;
        public S2C_DataBase? Reply { get; set; }
        public Exception? Failure { get; set; }

        public void Finish()
        {
            if (Failure is null)
                SetResult(Reply!);
            else
                SetException(Failure);
        }
    }
}
