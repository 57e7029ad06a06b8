namespace Quarnel.App.UI.Tweens.Dormant;

/// <summary>Shrinks and darkens an element for as long as it is pressed.</summary>
public sealed class UIButtonClickTween : UIButtonTween
{
    /// <summary>Red, green and blue, from 0 to 255.</summary>
    public Vector3 color = new(180);

    private Color originColor;

    public UIButtonClickTween()
    {
        tweenScale = new Vector2(0.95f);
    }

    protected override void Press()
    {
        base.Press();
        if (tweenTrans.GetComponent<Image>() is { } image)
        {
            originColor = image.Color;
            image.Color = Color.FromVector(new Vector4(color / 255, 1));
        }
    }

    protected override void Restore()
    {
        base.Restore();
        tweenTrans.GetComponent<Image>()?.Color = originColor;
    }
}
