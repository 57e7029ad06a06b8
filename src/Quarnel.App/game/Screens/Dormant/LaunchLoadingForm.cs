/*
 * Shows a progress bar while ABSystem.ui preloads. StartLoading starts the preload and stores a
 * callback; CustomUpdate then polls progress on each call until the preload reports that it is
 * done. DoProgress turns each new value into a tween, whose steps reach the bar through
 * SetProgress. Once the preload is done, the last tween ends in Finish, which hands the callback
 * to a timer. OnClose stops the tweens and removes that timer.
 */
using System.Globalization;
using AB;
using Quarnel.App.Framework.Timers;
using Quarnel.App.UI.Controllers;

namespace Quarnel.App.Game.Screens.Dormant;

/// <summary>A loading screen whose bar follows the preload of the resource bundles.</summary>
public class LaunchLoadingForm : BaseUIForm
{
    /// <summary>The seconds that the bar takes to reach each new value.</summary>
    public float LoadDuration = 0.5f;
    public Image? LoadingBG;
    public ProgressBar progressBar = null!;
    public Label Percentage = null!;
    public string orignalString = "";
    public Label? CurLoadContInfoTxt;
    public CanvasGroup BGCanvasGroup = null!;
    public int TimeSequence;
    public bool mGuideResComplete;
    public bool firstAdd;

    private readonly List<Tween> tweeners = [];
    private Tween? tweener;
    private Action<bool>? onComplete;
    /// <summary>
    /// True means that there is nothing to poll, so CustomUpdate stays idle until StartLoading
    /// clears it.
    /// </summary>
    private bool m_isComplete = true;

    // The share of the bar that a progress of 1 fills.
    private float mPersent = 0.7f;
    private float m_progress;
    private float m_toProgress;

    public override void OnOpen()
    {
        base.OnOpen();
        BGCanvasGroup.Alpha = 1;
        SetProgress(0, bForce: true);
    }

    public override void OnClose()
    {
        base.OnClose();
        tweeners.ForEach(running => running.Stop());
        tweeners.Clear();
        CTimerManager.Instance.RemoveTimerSafely(ref TimeSequence);
    }

    public void StartLoading(Action<bool>? callback)
    {
        onComplete = callback;
        mGuideResComplete = false;
        mPersent = 1;
        ABSystem.ui.PreLoad();
        m_isComplete = false;
        EngineLog.Error("----开始下载资源");
    }

    /// <summary>Unless forced, the bar never goes back.</summary>
    public void SetProgress(float p, bool bForce)
    {
        // With mPersent at 0.7, a progress of 0.5 sets the bar to 0.35 and the text to "35 %".
        m_progress = bForce ? p : MathF.Max(m_progress, p);
        progressBar.Value = mPersent * m_progress;
        var percent = Math.Round(m_progress * mPersent, 3) * 100;
        Percentage.Text = orignalString + percent.ToString("0.#", CultureInfo.InvariantCulture) + " %";
    }

    public override void CustomUpdate()
    {
        base.CustomUpdate();
        if (!m_isComplete)
        {
            var progress = ABSystem.ui.GetPreLoadProgress();
            // Read before DoProgress, which uses the flag to decide whether this tween is the
            // last.
            m_isComplete = ABSystem.ui.IsPreLoadDone();
            DoProgress(progress);
        }
    }

    public void DoProgress(float p)
    {
        // An unchanged value would only restart the tween, but on completion it must pass so that
        // Finish gets attached.
        if (p < m_toProgress || (p == m_toProgress && !m_isComplete))
        {
            return;
        }

        m_toProgress = p;
        tweener?.Stop();
        // Starts from the progress shown, not the previous target: a bar at 0.3 on its way to 0.4
        // runs on from 0.3 to 0.6 without a jump.
        tweener = Tween.Value(this, m_progress, p, LoadDuration, OnProgressStep).WithEase(Ease.Flash);
        tweeners.RemoveAll(earlier => earlier.IsDone);
        tweeners.Add(tweener);
        if (m_isComplete)
        {
            tweener.OnComplete(Finish);
        }
    }

    private void OnProgressStep(float value)
    {
        SetProgress(value, bForce: false);
        if (value == 1 && !m_isComplete)
        {
            onComplete?.Invoke(true);
        }
    }

    private void Finish()
    {
        SetProgress(1, bForce: false);
        TimeSequence = CTimerManager.Instance.AddTimer(0, 1, _ => onComplete?.Invoke(true));
    }
}
