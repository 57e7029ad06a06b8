/*
 * Keeps one handler slot per event and calls it when the matching pointer callback passes its
 * checks. OnPointerDown starts a press that the release, click and enter callbacks look for, and
 * OnFixedStep turns it into a long press once the threshold has passed. Each press begins by
 * resetting the flags of the last one, while the time of the last click carries over. TriggerEvent
 * skips these checks and calls the slot directly.
 */
namespace Quarnel.App.UI.Listeners;

/// <summary>
/// A pointer listener with a minimum time between clicks and a long press. Times are seconds of game time.
/// </summary>
public sealed class EventTriggerListener
    : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private const float DefaultLongPressSeconds = 1;

    /// <summary>0 or less accepts every click.</summary>
    public float Interval = 0.25f;

    /// <summary>0 or less switches long presses off.</summary>
    public float longPressThreshold = -1;
    public AudioClip[]? eventAudioClips;

    /// <summary>
    /// Stays set after the release, because the click that follows still needs it; m_isUp marks the
    /// release instead.
    /// </summary>
    private bool m_isDown;
    private bool m_isUp;
    private bool m_isLongPress;
    private float m_downTime;
    private float m_lastClickTime;
    private VoidDelegate? _onLongPress;
    private bool[]? eventActives;

    public delegate void VoidDelegate(SceneObject target);

    public VoidDelegate? onClick { get; set; }

    public VoidDelegate? onDown { get; set; }

    public VoidDelegate? onUp { get; set; }

    public VoidDelegate? onEnter { get; set; }

    public VoidDelegate? onExit { get; set; }

    /// <summary>Setting it switches long presses on. The click that ends one is dropped.</summary>
    public VoidDelegate? onLongPress
    {
        get => _onLongPress;
        set
        {
            // A positive threshold chosen earlier is kept, so the two may be set in either order.
            if (longPressThreshold <= 0)
            {
                longPressThreshold = DefaultLongPressSeconds;
            }

            _onLongPress = value;
        }
    }

    /// <summary>A free slot for callers.</summary>
    public object? parameter { get; set; }

    /// <summary>
    /// Indexed by the numeric event value, which works because the enum counts up from 0 without
    /// gaps. The array is made on first use, so a switch can be set before OnWake.
    /// </summary>
    private bool[] Switches => eventActives ??= [.. Enum.GetValues<UIEventType>().Select(_ => true)];

    public static EventTriggerListener Get(SceneObject target) => AddTrigger(target);

    public static EventTriggerListener AddTrigger(SceneObject target) =>
        target.GetOrAddComponent<EventTriggerListener>();

    /// <summary>Calls an object's handler as if the event had happened.</summary>
    public static void TriggerEvent(SceneObject? target, UIEventType type)
    {
        if (target.IsAlive())
        {
            // Get adds a listener to an object that has none; its slots are then empty and nothing
            // is called.
            Get(target).HandlerOf(type)?.Invoke(target);
        }
    }

    public void Init() => _ = Switches;

    public void UnInit() { }

    public void SetAudio(UIEventType type, AudioClip clip) { }

    public void PlayAudio(UIEventType type) { }

    public void SetEventEnable(UIEventType type, bool enable) => Switches[(int)type] = enable;

    public bool EnableTrigger(UIEventType type) => Switches[(int)type];

    /// <summary>
    /// Leaves m_lastClickTime alone, so the minimum time between clicks also holds across presses.
    /// </summary>
    public void ResetState() => m_isDown = m_isUp = m_isLongPress = false;

    /// <summary>Drops every handler but that of the long press.</summary>
    public void Clear()
    {
        // The switches, the interval and the threshold keep their values.
        ResetState();
        onClick = onDown = onUp = onEnter = onExit = null;
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (EnableTrigger(UIEventType.OnDown))
        {
            ResetState();
            m_isDown = true;
            m_downTime = Time.Elapsed;
            onDown?.Invoke(SceneObject);
        }
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (m_isDown && EnableTrigger(UIEventType.OnUp))
        {
            // Set before the handler runs; from here on OnFixedStep no longer counts the press as
            // held.
            m_isUp = true;
            onUp?.Invoke(SceneObject);
        }
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        // With 0.25, a click accepted at 10.0 drops one at 10.2 and allows one at 10.3. A dropped
        // click does not restart the wait, as the time is stored only on acceptance.
        var isTooSoon = Time.Elapsed - m_lastClickTime < Interval;
        if (m_isDown && !m_isLongPress && !isTooSoon && EnableTrigger(UIEventType.OnClick))
        {
            m_lastClickTime = Time.Elapsed;
            onClick?.Invoke(SceneObject);
        }
    }

    public void OnPointerEnter(PointerEventData eventData)
    {
        if (m_isDown && EnableTrigger(UIEventType.OnEnter))
        {
            onEnter?.Invoke(SceneObject);
        }
    }

    public void OnPointerExit(PointerEventData eventData)
    {
        if (EnableTrigger(UIEventType.OnExit))
        {
            onExit?.Invoke(SceneObject);
        }
    }

    protected override void OnWake() => Init();

    protected override void OnFixedStep()
    {
        var isHeld = m_isDown && !m_isUp && !m_isLongPress;
        if (isHeld && longPressThreshold > 0 && Time.Elapsed - m_downTime >= longPressThreshold)
        {
            // Raised first so that the handler runs once per press and the click after it is
            // dropped. With a threshold of 1, a press at 5.0 fires on the first fixed step at 6.0
            // or later.
            m_isLongPress = true;
            onLongPress?.Invoke(SceneObject);
        }
    }

    private VoidDelegate? HandlerOf(UIEventType type) => type switch
    {
        UIEventType.OnClick => onClick,
        UIEventType.OnDown => onDown,
        UIEventType.OnUp => onUp,
        UIEventType.OnLongPress => onLongPress,
        UIEventType.OnEnter => onEnter,
        UIEventType.OnExit => onExit,
        _ => null,
    };
}
