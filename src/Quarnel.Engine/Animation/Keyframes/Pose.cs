using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.Animation;

/// <summary>
/// Poses one tree by one clip at a time. What a clip has changed is put back before the next one acts.
/// </summary>
internal sealed class Pose(SceneObject root)
{
    private readonly Dictionary<AnimationClip, Channel[]> _bound = [];
    private AnimationClip? _clip;
    private Channel[] _channels = [];

    public void Apply(AnimationClip clip, float time)
    {
        if (clip != _clip)
        {
            Restore();
            _clip = clip;
            _channels = _bound.GetValueOrDefault(clip) ?? Bind(clip);
        }

        foreach (var channel in _channels)
        {
            channel.Apply(time);
        }
    }

    /// <summary>Keeps the pose, but lets go of whatever the clip has left as it found it.</summary>
    public void Hold()
    {
        foreach (var channel in _channels)
        {
            channel.ReleaseIfAtRest();
        }
    }

    public void Restore()
    {
        var channels = _channels;
        (_clip, _channels) = (null, []);
        foreach (var channel in channels)
        {
            channel.Restore();
        }
    }

    private Channel[] Bind(AnimationClip clip) =>
        _bound[clip] = [.. clip.Tracks.Select(track => Channel.Bind(track, root))];
}
