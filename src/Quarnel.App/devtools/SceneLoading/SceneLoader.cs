using System.Collections;
using AB;
using Framework;

namespace GameLib;

/// <summary>Loads a scene in two halves: it waits for the scene's bundle, and then for the scene.</summary>
public class SceneLoader
{
    private const int Half = 50;

    private bool mIsLoadAbFinish;
    private SceneLoad? mAsync;
    private int nCurProgress;
    private string? levelName;
    private Routine? _routine;
    private string? m_curScenePath;
    private CBundle? mAbLoadData;

    /// <summary>From 0 to 100.</summary>
    public int nProgress => nCurProgress;

    public AbTask? sceneLoadData => mAbLoadData;

    /// <summary>The last load's path is ignored, even after that has finished, until <see cref="Reset"/>.</summary>
    public void Load(string? tag, string strScenePath, CBundle? abLoadData)
    {
        if (strScenePath == m_curScenePath)
        {
            return;
        }

        Reset();
        levelName = Path.GetFileNameWithoutExtension(strScenePath);
        m_curScenePath = strScenePath;
        mAbLoadData = abLoadData;
        mIsLoadAbFinish = abLoadData is null;

        // The bundle of a load that was given up may still report.
        abLoadData?.AddCall(bundle => mIsLoadAbFinish |= bundle == mAbLoadData);
        _routine = GameFramework.Instance!.StartRoutine(LoadAssetBundleProcess());
    }

    public void Reset()
    {
        nCurProgress = 0;
        mIsLoadAbFinish = false;
        levelName = null;
        m_curScenePath = null;
        mAbLoadData = null;
        _routine?.Stop();
        _routine = null;
        mAsync = null;
    }

    public void OnLoadFinish()
    {
    }

    private static int HalfPercent(float progress) => (int)(progress * 100) / 2;

    private IEnumerator LoadAssetBundleProcess()
    {
        while (mAbLoadData is { } bundle && !bundle.IsDone(true))
        {
            nCurProgress = HalfPercent(bundle.Progress(true));
            yield return null;
        }

        nCurProgress = Half;
        do
        {
            yield return null;
        }
        while (!mIsLoadAbFinish);

        // As a part of this routine, so that the one handle stops both.
        yield return LoadSceneProcess();
    }

    private IEnumerator LoadSceneProcess()
    {
        if (ABMgr.Instance.isUseAssetBundle)
        {
            var bundled = (Template?)mAbLoadData?.LoadAsset(m_curScenePath!, typeof(Template));
            mAsync = World.LoadSceneAsync(levelName!, bundled);
        }

        while (mAsync is { IsDone: false })
        {
            nCurProgress = Half + HalfPercent(mAsync.Progress);
            yield return null;
        }

        nCurProgress = 2 * Half;
    }
}
