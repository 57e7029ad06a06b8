namespace Brindle.Core;

/// <summary>Shows one of two sprites in its object's image.</summary>
public class SpriteSwapper : Component
{
    public Sprite enabledSprite = null!;
    public Sprite disabledSprite = null!;

    private Image image => RequireComponent<Image>();

    public void SwapSprite() => SetEnabled(image.Sprite != enabledSprite);

    public void SetEnabled(bool isEnabled) => image.Sprite = isEnabled ? enabledSprite : disabledSprite;
}
