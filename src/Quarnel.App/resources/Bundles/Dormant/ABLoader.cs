namespace AB;

/// <summary>Brings in one bundle for its <see cref="CBundle"/>, which polls it.</summary>
public abstract class ABLoader
{
    public enum enLoadState
    {
        eNonLoad,
        eLoading,
        eLoadSuc,
        eLoadFail,
    }

    public enLoadState loadState { get; protected set; }

    public static ABLoader Create(enLoadType type) => type switch
    {
        enLoadType.eFile => new ABLoader_File(),
        enLoadType.eWWW => new ABLoader_WWW(),
        _ => new ABLoader_Web(),
    };

    public abstract void Load(AbResItem item);

    /// <summary>From 0 to 1.</summary>
    public abstract float GetProgress();

    public abstract bool IsDone();

    public abstract ContentBundle? GetAssetBundle(out string? error);

    /// <summary>Ends the load with what has arrived.</summary>
    protected ContentBundle? Finish(ContentBundle? bundle, out string? error)
    {
        loadState = bundle is null ? enLoadState.eLoadFail : enLoadState.eLoadSuc;
        error = bundle is null ? "加载bundle为空" : null;
        return bundle;
    }
}
