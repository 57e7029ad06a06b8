using Quarnel.App.Framework.Singletons;

namespace Quarnel.App.UI.Toasts;

/// <summary>
/// Shows short messages one at a time. Toasts run on unscaled time, so they play while the game stands still.
/// </summary>
public sealed class ToastManager : PersistentComponent<ToastManager>
{
    private const float FadeInSeconds = 0.15f;
    private const float FadeOutSeconds = 0.5f;
    private const float RiseDistance = 200;

    public Template toastPrefab = null!;

    private readonly Queue<ToastInfo> queue = new();
    private Transform? toastRectTransform;
    private Label msgText = null!;
    private Transform bgRectTranform = null!;
    private CanvasGroup canvasGroup = null!;
    private bool isShowing;

    /// <summary>Queues a message, which stands for <paramref name="time"/> seconds between its two fades.</summary>
    public void ShowToast(string msg, float time)
    {
        queue.Enqueue(new ToastInfo(msg, time));
        ShowOldestToast();
    }

    protected override void OnDestroy() => Unregister();

    private void ShowOldestToast()
    {
        if (isShowing || !queue.TryDequeue(out var toast))
        {
            return;
        }

        var root = toastRectTransform ??= CreateToast();
        isShowing = true;
        bgRectTranform.AnchoredPosition = Vector2.Zero;
        root.SceneObject.SetActive(true);
        root.LocalScale = Vector3.UnitX;
        msgText.Text = toast.msg;
        canvasGroup.Alpha = 0;

        Tween.Sequence(this)
            .Append(root.TweenScale(new Vector3(1, 1, 0), FadeInSeconds))
            .Join(Fade(0, 1, FadeInSeconds))
            .AppendInterval(toast.time)
            .Append(bgRectTranform.TweenAnchoredPosition(new(0, RiseDistance), FadeOutSeconds).WithEase(Ease.OutCubic))
            .Join(Fade(1, 0, FadeOutSeconds))
            .Unscaled()
            .OnComplete(() =>
            {
                root.SceneObject.SetActive(false);
                isShowing = false;
                ShowOldestToast();
            });
    }

    private Transform CreateToast()
    {
        var root = toastPrefab.Instantiate(Transform);
        msgText = root.Require<Label>("Toast/Text");
        canvasGroup = root.Require<CanvasGroup>("Toast");
        bgRectTranform = canvasGroup.Transform;
        return root.Transform;
    }

    private Tween Fade(float from, float to, float seconds) =>
        Tween.Value(this, from, to, seconds, alpha => canvasGroup.Alpha = alpha);

    private readonly record struct ToastInfo(string msg, float time);
}
