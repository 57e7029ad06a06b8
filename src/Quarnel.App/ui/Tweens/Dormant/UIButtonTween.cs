namespace Quarnel.App.UI.Tweens.Dormant;

/// <summary>Shrinks an element for as long as it is pressed.</summary>
public class UIButtonTween : Component, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>What shrinks, if not this object.</summary>
    public Transform? target;
    public Vector2 tweenScale = new(0.9f, 0.9f);

    private Vector3 _originalScale;
    private bool _isPressed;

    public Transform tweenTrans => target ?? Transform;

    public void OnPointerDown(PointerEventData eventData)
    {
        // A second finger must not take the pressed look for the original one.
        if (!_isPressed)
        {
            _isPressed = true;
            Press();
        }
    }

    public void OnPointerUp(PointerEventData eventData) => EndPress();

    protected virtual void Press()
    {
        _originalScale = tweenTrans.LocalScale;
        tweenTrans.LocalScale = new Vector3(tweenScale, 1);
    }

    protected virtual void Restore() => tweenTrans.LocalScale = _originalScale;

    // An element that is switched off under the finger hears of no release.
    protected override void OnDisable() => EndPress();

    private void EndPress()
    {
        if (_isPressed)
        {
            _isPressed = false;
            Restore();
        }
    }
}
