namespace Holtane.Game.Shell;

/// <summary>Ready-made copies of a fight's effects and popups, by template path.</summary>
public sealed class ObjectPool
{
    private readonly Dictionary<string, ObjectPoolItem> m_catchDic = [];
    private readonly Dictionary<Node, ObjectPoolItem> m_handedOut = [];
    private readonly List<DelayRecycle> m_delayRecycleList = [];

    /// <summary>
    /// Makes <paramref name="initCount"/> copies ahead. The callback runs even when the template fails to load, and at once
    /// for a path that was asked for before.
    /// </summary>
    public void Init(string prefabPath, int initCount = 1, Action? finishedAction = null)
    {
        var pool = new ObjectPoolItem(initCount);
        if (!m_catchDic.TryAdd(Template.Key(prefabPath), pool))
        {
            finishedAction?.Invoke();
            return;
        }
        App.Resource.LoadAsset(prefabPath, asset =>
        {
            if (asset is not Template template)
                Log.e("The pooled template '{0}' failed to load.", prefabPath);
            else if (m_catchDic.ContainsValue(pool))
                Guard.Run(template, pool.Init);
            finishedAction?.Invoke();
        });
    }

    /// <summary>A copy for the caller to place, or null while the path has no loaded template.</summary>
    public Node? Require(string prefabPath)
    {
        if (!m_catchDic.TryGetValue(Template.Key(prefabPath), out var pool) || pool.Require() is not { } instance)
            return null;
        m_handedOut[instance] = pool;
        return instance;
    }

    /// <summary>Does nothing for a copy that is back already.</summary>
    public void Recycle(Node? instance)
    {
        if (instance is null || !m_handedOut.Remove(instance, out var pool))
            return;
        // A return that is still due would take the copy away from its next user.
        foreach (var due in m_delayRecycleList)
        {
            if (due.Instance == instance)
                due.Instance = null;
        }
        pool.Recycle(instance);
    }

    public void RecycleWithDelay(Node? instance, float delayTime, Action? finishCallBack = null)
    {
        if (instance is null)
            return;
        var due = ReferencePool.Acquire<DelayRecycle>();
        (due.Instance, due.DelayTime, due.FinishAction) = (instance, delayTime, finishCallBack);
        m_delayRecycleList.Add(due);
    }

    public void OnUpdate(float deltaTime)
    {
        for (int i = m_delayRecycleList.Count - 1; i >= 0; i = Math.Min(i, m_delayRecycleList.Count) - 1)
        {
            var due = m_delayRecycleList[i];
            due.DelayTime -= deltaTime;
            if (due.DelayTime > 0)
                continue;
            m_delayRecycleList.RemoveAt(i);
            Guard.Run(due.FinishAction);
            Recycle(due.Instance);
            ReferencePool.Release(due);
        }
    }

    /// <summary>Forgets everything; the copies themselves go with their scene.</summary>
    public void Clear()
    {
        m_catchDic.Clear();
        m_handedOut.Clear();
        m_delayRecycleList.Clear();
    }

    private sealed class DelayRecycle : IReference
    {
        public Node? Instance { get; set; }

        public float DelayTime { get; set; }

        public Action? FinishAction { get; set; }

        public void Clear() => (Instance, DelayTime, FinishAction) = (null, 0, null);
    }
}
