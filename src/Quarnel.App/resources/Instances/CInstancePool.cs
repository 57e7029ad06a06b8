using AB;
using Framework;
using Quarnel.App.Framework.Collections;

namespace Quarnel.App.Resources.Instances;

/// <summary>Keeps instances of templates for reuse, by their path in any letter case. Main thread only.</summary>
public sealed partial class CInstancePool : CSingleton<CInstancePool>
{
    private static int s_frameCounter;

    // Keyed by the path itself: two templates whose hashes collide must not get each other's instances.
    private readonly Dictionary<string, Queue<CPooledInstance>> m_pooledGameObjectMap =
        new(StringComparer.OrdinalIgnoreCase);

    private readonly DictionaryView<int, Component?> m_componentMap = new();
    private readonly DictionaryView<int, CPooledInstance> m_objectScriptMap = new();
    private SceneObject m_poolRoot = null!;
    private bool m_clearPooledObjects;
    private int m_clearPooledObjectsExecuteFrame;

    /// <summary>Whether a parked instance of a reserve template may stand in for the one asked for.</summary>
    public bool UseLODObjects { get; set; }

    /// <summary>The root goes with its scene, and is made again when it is next needed.</summary>
    private Transform PoolRoot => (m_poolRoot.IsAlive() ? m_poolRoot : m_poolRoot = CreateRoot()).Transform;

    public override void Init()
    {
        base.Init();
        m_poolRoot = CreateRoot();
    }

    public void Update()
    {
        s_frameCounter++;
        RecycleDueObjects();
        if (m_clearPooledObjects && s_frameCounter >= m_clearPooledObjectsExecuteFrame)
        {
            m_clearPooledObjects = false;
            ExecuteClearPooledObjects();
        }
    }

    /// <summary>
    /// A parked instance, or else a new one, active and in its place; null when the path names no template.
    /// <paramref name="isInit"/> is true for one that has not been used before.
    /// </summary>
    public CPooledInstance? GetGameObject(
        string path,
        Vector3 position,
        float rotation,
        bool useRotation,
        enResourceType resourceType,
        out bool isInit,
        string? reservePrefabFullPath = null)
    {
        isInit = false;
        if (string.IsNullOrEmpty(path))
        {
            return null;
        }

        var record = TakeParked(QueueOf(path));
        if (record is null && UseLODObjects && reservePrefabFullPath is not null)
        {
            record = TakeParked(m_pooledGameObjectMap.GetValueOrDefault(reservePrefabFullPath));
        }

        if (record is not null)
        {
            record.transform.SetParent(null, keepWorldPlacement: true);
            record.transform.Position = position;
            record.transform.Rotation = rotation;
            record.transform.LocalScale = record.m_defaultScale;
        }

        record ??= CreateGameObject(path, position, useRotation ? rotation : null);
        isInit = record is { m_isInit: true };
        record?.OnGet();
        return record;
    }

    public CPooledInstance? GetGameObject(
        string path, Vector3 position, float rotation, enResourceType type, out bool isInit, string? reserve = null) =>
        GetGameObject(path, position, rotation, useRotation: true, type, out isInit, reserve);

    public CPooledInstance? GetGameObject(
        string path, Vector3 position, enResourceType type, out bool isInit, string? reserve = null) =>
        GetGameObject(path, position, 0, useRotation: false, type, out isInit, reserve);

    public CPooledInstance? GetGameObject(string path, Vector3 position, float rotation, enResourceType type) =>
        GetGameObject(path, position, rotation, type, out _);

    public CPooledInstance? GetGameObject(string path, Vector3 position, enResourceType type) =>
        GetGameObject(path, position, type, out _);

    public CPooledInstance? GetGameObject(string path, enResourceType type, out bool isInit, string? reserve = null) =>
        GetGameObject(path, Vector3.Zero, type, out isInit, reserve);

    public CPooledInstance? GetGameObject(string path, enResourceType type, string? reserve = null) =>
        GetGameObject(path, type, out _, reserve);

    /// <summary>Makes instances until <paramref name="amount"/> of them are parked.</summary>
    public void PrepareGameObject(string path, enResourceType resourceType, int amount, bool assertNull = true)
    {
        var parked = QueueOf(path);
        while (parked.Count < amount && CreateGameObject(path, Vector3.Zero, rotation: null) is { } record)
        {
            parked.Enqueue(record);
            record.transform.SetParent(PoolRoot, keepWorldPlacement: true);
            record.OnPrepare();
        }
    }

    public CPooledInstance? GetPooledGameScript(int instanceId, bool check = true) =>
        m_objectScriptMap.TryGetValue(instanceId, out var record) ? record : null;

    /// <summary>
    /// One component is cached for an instance, so another type on the same instance then gives null.
    /// </summary>
    public T? GetCachedComponent<T>(CPooledInstance? record, bool autoAdd = false)
        where T : Component, new()
    {
        if (record?.gameObject is not { } instance)
        {
            return null;
        }

        if (!m_componentMap.TryGetValue(instance.InstanceId, out var cached) || (autoAdd && !cached.IsAlive()))
        {
            cached = autoAdd ? instance.GetOrAddComponent<T>() : instance.GetComponent<T>();
            m_componentMap[instance.InstanceId] = cached;
        }

        return cached.IsAlive() ? cached as T : null;
    }

    public void UpdateParticleChecker(int maxNum)
    {
    }

    private static SceneObject CreateRoot()
    {
        var root = new SceneObject("Pool");
        root.Transform.SetParent(World.Find("SceneRoot")?.Transform, keepWorldPlacement: true);
        return root;
    }

    private Queue<CPooledInstance> QueueOf(string path)
    {
        if (!m_pooledGameObjectMap.TryGetValue(path, out var parked))
        {
            m_pooledGameObjectMap[path] = parked = [];
        }

        return parked;
    }

    private CPooledInstance? TakeParked(Queue<CPooledInstance>? parked)
    {
        while (parked is not null && parked.TryDequeue(out var record))
        {
            if (record.gameObject is { IsDestroyed: false })
            {
                return record;
            }

            m_objectScriptMap.Remove(record.gameObject.InstanceId);
            m_componentMap.Remove(record.gameObject.InstanceId);
            record.UnInitialize();
        }

        return null;
    }

    /// <summary>Without a rotation, the instance keeps that of its template.</summary>
    private CPooledInstance? CreateGameObject(string path, Vector3 position, float? rotation)
    {
        var asset = ABSystem.ui.bundle.LoadImme(AbTag.Null, enResType.eTemplate, path, false);
        if (asset?.Instantiate() is not { } instance)
        {
            return null;
        }

        instance.Transform.Position = position;
        instance.Transform.Rotation = rotation ?? instance.Transform.Rotation;
        var record = new CPooledInstance();
        record.Initialize(path, instance, asset);
        record.OnCreate();
        m_objectScriptMap.Add(instance.InstanceId, record);
        return record;
    }
}
