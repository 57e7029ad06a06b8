using Brindle.Core;

namespace Quarnel.App.Rewards.Forms;

/// <summary>Plays a sound whenever its object is switched on, so that an animation clip can time it.</summary>
public sealed class SoundCue : Component
{
    public AudioClip clip = null!;

    protected override void OnEnable() => SoundManager.instance?.PlaySound(clip, loop: false);
}
