namespace Brindle.Game.UI;

/// <summary>A mark on the score bar, lit once its score is reached.</summary>
public class ProgressStar : Component
{
    public Image image = null!;
    public Sprite onSprite = null!;
    public Sprite offSprite = null!;

    public void Activate() => image.Sprite = onSprite;

    public void DisActivate() => image.Sprite = offSprite;
}
