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

    /// <summary>
    /// The toast's template, read when the first toast shows rather than with the boot scene: the messages of damaged
    /// files come as toasts, and a damaged toast would otherwise keep every one of them from the player.
    /// </summary>
    public string toastPrefab = "";

    // The shipped toast without its picture, in a plain box of its colour, in the same place and for the same time.
    private const string BuiltInToast = """
        <Object name="ToastRoot" layer="UI" anchor="0.5,0.56" size="0,0">
          <Object name="Toast" size="690,96">
            <CanvasGroup BlocksRaycasts="false" />
            <Image Color="#262B6BEE" RaycastTarget="false" />
            <VerticalLayoutGroup Padding="44,24,44,32" ControlWidth="true" ControlHeight="true" ExpandWidth="true" />
            <ContentSizeFitter FitHeight="true" />
            <Object name="Text">
              <Label FontSize="30" LineSpacing="1.1" RichText="false" RaycastTarget="false" />
            </Object>
          </Object>
        </Object>
        """;

    private AssetLibrary? builtIn;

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

    protected override void OnDestroy()
    {
        builtIn?.Dispose();
        Unregister();
    }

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
        SceneObject? root = null;
        try
        {
            root = Assets.Require<Template>(toastPrefab).Instantiate(Transform);
            return Take(root);
        }
        catch (ContentException fault)
        {
            // Said once: the toast is made once.
            EngineLog.Error($"{fault.Message} Toasts are shown in a plain box.");
            root?.Destroy();
            builtIn = new AssetLibrary(new MemoryContent { { "Toast.xml", BuiltInToast } });
            return Take(builtIn.Load<Template>("Toast")!.Instantiate(Transform));
        }
    }

    private Transform Take(SceneObject root)
    {
        msgText = root.Require<Label>("Toast/Text");
        canvasGroup = root.Require<CanvasGroup>("Toast");
        bgRectTranform = canvasGroup.Transform;
        return root.Transform;
    }

    private Tween Fade(float from, float to, float seconds) =>
        Tween.Value(this, from, to, seconds, alpha => canvasGroup.Alpha = alpha);

    private readonly record struct ToastInfo(string msg, float time);
}
