namespace Quarnel.App.Resources.Instances;

// Giving instances back, at once or after a delay, and emptying the pool.
public sealed partial class CInstancePool
{
    /// <summary>Ascending by due time; of those due together, the latest request comes first.</summary>
    private readonly LinkedList<stDelayRecycle> m_delayRecycle = [];

    public delegate void OnDelayRecycleDelegate(CPooledInstance recycleObj, float[]? objSize, Vector3[]? objScale);

    private static int GameMilliseconds => (int)(Time.Elapsed * 1000);

    public void RecycleGameObject(CPooledInstance? record) => _RecycleGameObject(record, setIsInit: false);

    /// <summary>Gives back an instance that still counts as unused.</summary>
    public void RecyclePreparedGameObject(CPooledInstance? record) => _RecycleGameObject(record, setIsInit: true);

    /// <summary>
    /// An instance whose template the pool does not know (any more) stays where it is. One that is back already stays
    /// in the pool once, so that no two callers are handed it.
    /// </summary>
    public void _RecycleGameObject(CPooledInstance? record, bool setIsInit)
    {
        if (record is not { m_inUse: true } || !m_pooledGameObjectMap.TryGetValue(record.m_prefabKey, out var parked))
        {
            return;
        }

        parked.Enqueue(record);
        record.OnRecycle();
        record.m_isInit = setIsInit;
        if (record.gameObject.IsAlive())
        {
            record.transform.SetParent(PoolRoot, keepWorldPlacement: true);
        }
    }

    /// <summary>The delay is in game time. The callback runs just before the instance is parked.</summary>
    public void RecycleGameObjectDelay(
        CPooledInstance? record,
        int delayMillSeconds,
        OnDelayRecycleDelegate? callback = null,
        float[]? objSize = null,
        Vector3[]? objScale = null)
    {
        if (record is null)
        {
            return;
        }

        var entry = new stDelayRecycle(record, GameMilliseconds + delayMillSeconds, objSize, objScale, callback);
        var earlier = m_delayRecycle.Last;
        while (earlier is not null && earlier.Value.recycleTime >= entry.recycleTime)
        {
            earlier = earlier.Previous;
        }

        if (earlier is null)
        {
            m_delayRecycle.AddFirst(entry);
        }
        else
        {
            m_delayRecycle.AddAfter(earlier, entry);
        }
    }

    /// <summary>Destroys every parked and pending instance, at the pool's next update.</summary>
    public void ClearPooledObjects()
    {
        m_clearPooledObjects = true;
        m_clearPooledObjectsExecuteFrame = s_frameCounter + 1;
    }

    /// <summary>Parks every pending instance now, without its callback.</summary>
    public void ClearDelayRecycleObjectsSync()
    {
        while (m_delayRecycle.First is { } node)
        {
            m_delayRecycle.Remove(node);
            RecycleGameObject(node.Value.recycleObj);
        }
    }

    private void RecycleDueObjects()
    {
        var now = GameMilliseconds;
        var node = m_delayRecycle.First;

        // A callback may empty the list, which takes the next node out of it.
        while (node?.List is not null && node.Value.recycleTime <= now)
        {
            var (due, next) = (node.Value, node.Next);
            m_delayRecycle.Remove(node);
            due.callback?.Invoke(due.recycleObj, due.objSize, due.objScale);
            RecycleGameObject(due.recycleObj);
            node = next;
        }
    }

    private void ExecuteClearPooledObjects()
    {
        ClearDelayRecycleObjectsSync();
        m_componentMap.Clear();
        m_objectScriptMap.Clear();
        foreach (var record in m_pooledGameObjectMap.Values.SelectMany(parked => parked))
        {
            record.UnInitialize();
        }

        m_pooledGameObjectMap.Clear();
    }

    /// <summary>A pending return. Its time is in milliseconds of game time.</summary>
    private readonly record struct stDelayRecycle(
        CPooledInstance recycleObj,
        int recycleTime,
        float[]? objSize,
        Vector3[]? objScale,
        OnDelayRecycleDelegate? callback);
}
