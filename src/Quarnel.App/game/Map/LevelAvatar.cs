using Brindle.Game.Common;

namespace Brindle.Game.UI;

/// <summary>The pin that marks the player's place on the map.</summary>
public class LevelAvatar : Component
{
    // World units a frame.
    private const float FloatStep = 0.002f;

    public Sprite girlAvatarSprite = null!;
    public Sprite boyAvatarSprite = null!;
    public Image avatarImage = null!;

    private bool floating;
    private float runningTime;

    public void StartFloatingAnimation() => floating = true;

    /// <summary>Plays the skips that go with the way to the next level.</summary>
    public void Hop() => GetComponent<Animator>()?.SetTrigger("Hop");

    protected override void OnStart() =>
        avatarImage.Sprite = SavedGame.HasGirlAvatar ? girlAvatarSprite : boyAvatarSprite;

    protected override void OnFrame()
    {
        // It floats to be noticed, and so it rests with the other decoration.
        if (!floating || Ambience.IsResting)
        {
            return;
        }

        // The picture moves and not the pin's root, whose place far up the road is too coarse for such small steps.
        var rise = MathF.Sin(runningTime + Time.Delta) * FloatStep / Transform.WorldScale.Y;
        avatarImage.Transform.AnchoredPosition += new Vector2(0, rise);
        runningTime = (runningTime + (2 * Time.Delta)) % MathF.Tau;
    }
}
