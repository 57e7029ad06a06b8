namespace Quarnel.App.UI.Tweens.Dormant;

/// <summary>Shows a row of sprites in an image, one after another, on game time.</summary>
public abstract class SpriteFlipper : Component
{
    /// <summary>The image, if not the one on this object.</summary>
    public Image? uiImg;
    public Sprite[] frames = [];
    public float tweenInterval = 0.25f;

    /// <summary>The seconds of pause between two rounds.</summary>
    public float tweenCD;
    public bool isLoop = true;

    private float m_nextTweenTime;
    private int m_weenIdx;

    public Image? tweenImg => uiImg ??= GetComponent<Image>();

    protected void Rewind() => m_weenIdx = 0;

    /// <summary>Shows the next frame if it is due. False when a round that does not loop has run out.</summary>
    protected bool Advance()
    {
        if (m_nextTweenTime >= Time.Elapsed)
        {
            return true;
        }

        m_nextTweenTime = Time.Elapsed + tweenInterval;
        if (m_weenIdx < frames.Length)
        {
            var frame = frames[m_weenIdx++];
            tweenImg?.Sprite = frame;
            return true;
        }

        if (isLoop)
        {
            Rewind();
            m_nextTweenTime = Time.Elapsed + tweenCD;
        }

        return isLoop;
    }
}
