namespace Brindle.Core;

/// <summary>A pooled source that plays one sound and then goes back.</summary>
public class SoundFx : Component
{
    public AudioSource audioSource = null!;

    public void Play(AudioClip clip, bool loop)
    {
        audioSource.Clip = clip;
        audioSource.Loop = loop;
        audioSource.Play();
        After(clip.Length + 0.1f, RequireComponent<PooledObject>().Return);
    }
}
