/*
 * Connects the engine's callbacks to the UI work in ui.bundle. OnFrame runs the inherited pump
 * over the loading tasks, OnFixedStep sweeps on a timer, and both load methods hand their
 * arguments straight on. GC does the sweep at once, outside that timer.
 */
namespace AB;

/// <summary>The app's resource manager: it loads through the UI work and sweeps that every five seconds.</summary>
public sealed class ABSystem : ABMgr
{
    private const float SweepSeconds = 5;
    private const int RestingFrameInterval = 6;

    private float lastProcessTime;

    public static AbUISystem ui { get; private set; } = new();

    public static new ABSystem Instance { get; private set; } = null!;

    public override void GC()
    {
        // The sweep comes first, so that what it lets go of can be picked up by the collections
        // after it.
        ui.bundle.FixedUpdate();
        Assets.UnloadUnused();
        System.GC.Collect();
        System.GC.WaitForPendingFinalizers();
    }

    public override void AddAsyncList(string assetName)
    {
    }

    public override void RemoveAsyncList(string assetName)
    {
    }

    public override Asset? LoadAssetInEditor(string assetName, Type type) => null;

    public override CAsset? LoadAsync(
        string? refTag, enResType resType, string strAssetName, Action<CAsset?>? finishFunc, bool isAbRes) =>
        ui.bundle.LoadAsync(refTag, resType, strAssetName, finishFunc, isAbRes);

    public override CAsset? LoadImme(string? refTag, enResType resType, string strAssetName, bool isAbRes) =>
        ui.bundle.LoadImme(refTag, resType, strAssetName, isAbRes);

    protected override void OnWake()
    {
        base.OnWake();
        Instance = this;
    }

    protected override void OnFrame()
    {
        // Rests on frame counts divisible by 6: frames 1 to 5 pump, frame 6 does not.
        if (Time.FrameCount % RestingFrameInterval != 0)
        {
            base.OnFrame();
        }
    }

    protected override void OnFixedStep()
    {
        if (Time.Real - lastProcessTime >= SweepSeconds)
        {
            lastProcessTime = Time.Real;
            ui.bundle.FixedUpdate();
        }
    }
}
