/*
 * Plays the frames from the first one when started, and ignores further starts until the round has
 * run out.
 */
namespace Quarnel.App.UI.Tweens.Dormant;

/// <summary>A sprite animation that a tap or a call sets going.</summary>
public sealed class UIBookTween : SpriteFlipper, IPointerUpHandler
{
    public bool playOnAwake;

    public bool isPlaying { get; private set; }

    public void Play()
    {
        if (!isPlaying)
        {
            Rewind();
            isPlaying = true;
        }
    }

    public void OnPointerUp(PointerEventData eventData) => Play();

    protected override void OnWake()
    {
        if (playOnAwake)
        {
            Play();
        }
    }

    /// <summary>
    /// Advance is not called while stopped; its false, at the end of a round without looping, stops
    /// the play.
    /// </summary>
    protected override void OnFrame() => isPlaying = isPlaying && Advance();
}
