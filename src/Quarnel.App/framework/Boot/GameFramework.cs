namespace Framework;

/// <summary>The boot object's life cycle: it prepares the system when it starts, then drives it each frame.</summary>
public abstract class GameFramework : CComponentSingleton<GameFramework>
{
    protected bool m_isSystemPrepared;

    private bool lockFPS_Tolmar = true;

    /// <summary>Setting it applies the target frame rate again, whatever the value.</summary>
    public bool LockFPS
    {
        get => lockFPS_Tolmar;
        set
        {
            lockFPS_Tolmar = value;
            Application.TargetFrameRate = TargetFrameRate;
        }
    }

    public int TargetFrameRate => GameSettings.c_renderFPS;

    public int appPauseCount { get; private set; }

    public int appFocusCount { get; private set; }

    public override void Init()
    {
        base.Init();
        SceneObject.KeepAcrossScenes();
    }

    /// <summary>Message from Java, on which nothing has to be done.</summary>
    public void OnAndroidApplicationWillEnterForeground(string msg)
    {
    }

    protected override void OnStart()
    {
        Application.RunInBackground = true;
        Screen.KeepAwake = true;
        PrepareGameSystem();
        LockFPS = true;
    }

    protected abstract void PrepareGameSystem();

    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnLateUpdate()
    {
    }

    protected sealed override void OnFrame() => Drive(static boot => boot.OnUpdate());

    protected sealed override void OnAfterFrame() => Drive(static boot => boot.OnLateUpdate());

    protected override void OnPause(bool paused) => appPauseCount += paused ? 1 : -1;

    protected override void OnFocus(bool focused) => appFocusCount += focused ? 1 : -1;

    /// <summary>The boot object stays registered until it is destroyed.</summary>
    protected override void OnQuit()
    {
    }

    private void Drive(Action<GameFramework> work)
    {
        if (!m_isSystemPrepared)
        {
            return;
        }

        try
        {
            work(this);
        }
        catch (Exception)
        {
            // The rest of this frame's work is lost; the next frame runs as usual.
        }
    }
}
