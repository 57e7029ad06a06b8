using Quarnel.App.Framework.Pools;

namespace AB;

/// <summary>The pooled load of one asset or one bundle, kept alive by its referrers. Main thread only.</summary>
public abstract class AbTask : PoolItem
{
    public const int MAX_BUNDLE_ASYNC_NUM = 4;
    public const int MAX_ASSET_ASYNC_NUM = 8;

    public static int cur_bundle_async_num { get; internal set; }

    public static int cur_asset_async_num { get; internal set; }

    /// <summary>The work whose cache holds the task; null once the task is back in its pool.</summary>
    public AbWork? woker { get; protected set; }

    public string? strError { get; internal set; }

    public AbResConfig? abConfig { get; protected set; }

    /// <summary>Null for a built-in resource.</summary>
    public AbResItem? abConfigItem { get; protected set; }

    public bool IsLoadImme { get; protected set; }

    public int retainCount => mReferenceSet.Count;

    protected bool mIsDone { get; set; }

    protected HashSet<object> mReferenceSet { get; } = [];

    public override void OnActive()
    {
    }

    public override void OnDeactive() => Clear();

    /// <summary>One step of an asynchronous load. True while there is more to do.</summary>
    public abstract bool Update();

    public abstract bool IsDone(bool bRecursively);

    /// <summary>From 0 to 1.</summary>
    public abstract float Progress(bool bRecursively);

    public abstract void Retain(object refObj);

    /// <summary>A task that loses its last referrer is queued for the next sweep.</summary>
    public abstract void Release(object refObj, bool bRecursively);

    /// <summary>Runs the completion functions, each once.</summary>
    public abstract void DoneInvoke();

    public virtual void Clear()
    {
        abConfigItem = null;
        woker = null;
        strError = null;
        mIsDone = false;
        IsLoadImme = false;
        mReferenceSet.Clear();
    }

    public object[] GetReferenceSet() => [.. mReferenceSet];

    public void CheckRefObj(object refObj)
    {
        if (ReferenceEquals(refObj, this))
        {
            throw new InvalidOperationException($"{abConfigItem?.filename}不允许引用自己:{refObj}");
        }
    }
}
