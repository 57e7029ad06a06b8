namespace Brindle.Core;

/// <summary>Lets a template's handler play a sound.</summary>
public class PlaySound : Component
{
    public void Play(string soundName) => SoundManager.instance.PlaySound(soundName);
}
