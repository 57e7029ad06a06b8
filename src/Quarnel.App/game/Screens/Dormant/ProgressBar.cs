namespace Quarnel.App.Game.Screens.Dormant;

/// <summary>A bar that shows its value by filling its image, or by stretching it from the left.</summary>
public class ProgressBar : Component
{
    public Image? ProgressBarImage;
    public float HorizontalPadding = 1;
    public float VerticalPadding = 1;
    public bool FillFlag;

    private float m_fValue;

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => m_fValue;
        set
        {
            m_fValue = Maths.Clamp01(value);
            Redraw();
        }
    }

    private Transform m_rectTransform => Transform;

    private void Redraw()
    {
        if (ProgressBarImage is null)
        {
            return;
        }

        if (FillFlag)
        {
            ProgressBarImage.FillAmount = m_fValue;
            return;
        }

        var size = m_rectTransform.Size;
        ProgressBarImage.Transform.OffsetMax =
            new Vector2(m_fValue * (size.X - HorizontalPadding), (size.Y - (2 * VerticalPadding)) * 0.5f);
    }
}
