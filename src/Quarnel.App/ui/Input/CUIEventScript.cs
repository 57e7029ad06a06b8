/*
 * Follows one press from pointer down until it is forgotten. CustomUpdate turns a press that lasts
 * long enough into a hold, and a drag on a form's widget withdraws its right to click. Release,
 * click and drag end only ask for a reset, which CustomLateUpdate or OnDisable then carries out,
 * while OnClose resets at once. Initialize must run first, as it asks the form for the frame hooks
 * that drive both steps.
 */
using UGUI;

namespace Framework;

/// <summary>
/// A widget that tells a click from a hold and a drag, and can close its form on a click. Times are real.
/// </summary>
public class CUIEventScript
    : CUIInputHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IPointerClickHandler, IDropHandler
{
    public const float c_clickAreaValue = 40;

    private const float LongPauseSeconds = 2;

    public bool m_closeFormWhenClicked;
    public bool m_isDispatchDragEventForBelongList = true;

    /// <summary>The seconds after which a press becomes a hold.</summary>
    public float c_holdTimeValue = 1;

    protected bool m_isDown;
    protected bool m_isHold;
    protected bool m_canClickOrHold;
    protected float m_downTimestamp;
    protected Vector2 m_downPosition;
    protected PointerEventData? m_holdPointerEventData;

    // The state outlives the release until the frame is over, so that the click which follows it still sees it.
    private bool m_needClearInputStatus;
    private bool m_isApplicationPaused;
    private float m_applicationPausedTimestamp;

    public override void Initialize(CUIForm? form)
    {
        m_customUpdateFlags |= enCustomUpdateFlag.eAll;
        base.Initialize(form);
    }

    public override void UnInitialize()
    {
        m_holdPointerEventData = null;
        base.UnInitialize();
    }

    public override void OnClose() => ExecuteClearInputStatus();

    public override void CustomUpdate()
    {
        var mayHold = m_isDown && m_canClickOrHold && !m_needClearInputStatus;
        if (mayHold && Time.Real - m_downTimestamp >= c_holdTimeValue)
        {
            m_isHold = true;
            // Lowering this stops the hold from being entered again and keeps the click after it
            // from closing the form. With a limit of 1, a press at 10.0 becomes a hold on the
            // first update at 11.0 or later.
            m_canClickOrHold = false;
        }
    }

    public override void CustomLateUpdate() => ClearIfRequested();

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        m_isDown = true;
        m_isHold = false;
        m_canClickOrHold = true;
        m_downTimestamp = Time.Real;
        // A release earlier in the same frame may have left a reset pending, which would wipe this
        // new press in CustomLateUpdate.
        m_needClearInputStatus = false;
        m_downPosition = eventData.Position;
        m_holdPointerEventData = eventData;
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        base.OnPointerUp(eventData);
        ClearInputStatus();
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (m_canClickOrHold && m_closeFormWhenClicked)
        {
            myForm?.Close();
        }

        ClearInputStatus();
    }

    public virtual void OnDrop(PointerEventData eventData)
    {
    }

    public virtual void OnBeginDrag(PointerEventData eventData) => NoteDrag(eventData);

    public virtual void OnDrag(PointerEventData eventData) => NoteDrag(eventData);

    public virtual void OnEndDrag(PointerEventData eventData)
    {
        CancelClick();
        ClearInputStatus();
    }

    /// <summary>Asks for the press to be forgotten after this frame. True while it is pressed.</summary>
    public bool ClearInputStatus()
    {
        m_needClearInputStatus = true;
        // Still true just after a release, because the flag falls only when the reset is carried
        // out.
        return m_isDown;
    }

    public void ExecuteClearInputStatus()
    {
        m_isDown = false;
        m_isHold = false;
        m_canClickOrHold = false;
        m_downTimestamp = 0;
        m_downPosition = Vector2.Zero;
        m_holdPointerEventData = null;
    }

    public void PostWwiseEvent(string[] events)
    {
    }

    protected override void OnDisable() => ClearIfRequested();

    /// <summary>A press that a long pause interrupted ends as a release.</summary>
    protected override void OnPause(bool paused)
    {
        // A pause at 100 and a return at 102 count as long; a return at 101 leaves the press
        // running.
        var endsLongPause = !paused && m_isApplicationPaused
            && Time.Real - m_applicationPausedTimestamp >= LongPauseSeconds;
        // The event is held in a local because a click that closes the form can clear the field
        // before OnEndDrag needs it. The click must follow the release within this call, before
        // the reset is carried out.
        if (endsLongPause && m_isDown && m_holdPointerEventData is { } press)
        {
            OnPointerUp(press);
            OnPointerClick(press);
            OnEndDrag(press);
        }

        m_isApplicationPaused = paused;
        m_applicationPausedTimestamp = paused ? Time.Real : 0;
    }

    private void NoteDrag(PointerEventData eventData)
    {
        RecordTouchHandlerID(eventData, m_instanceID);
        CancelClick();
    }

    /// <summary>
    /// This can only lower the flag: a widget on a form loses its click at the first drag event,
    /// while one without a form keeps it.
    /// </summary>
    private void CancelClick() => m_canClickOrHold &= myForm is null;

    private void ClearIfRequested()
    {
        if (m_needClearInputStatus)
        {
            ExecuteClearInputStatus();
            m_needClearInputStatus = false;
        }
    }
}
