using System.Runtime.CompilerServices;
using Quarnel.Engine.Content;
using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.Animation;

/// <summary>Keyframed changes to the objects below a root, with named events along the way.</summary>
public sealed class AnimationClip : Asset
{
    private ConditionalWeakTable<SceneObject, Pose>? _sampled;

    /// <summary>In seconds.</summary>
    public float Length { get; internal init; }

    public bool Loops { get; internal init; }

    /// <summary>
    /// Seconds into a pass at which a looping clip holds while the ambience rests, in place of its end: for a loop that
    /// answers the player, whose pose there still says what the loop says.
    /// </summary>
    internal float? RestsAt { get; init; }

    /// <summary>The clip that an animator goes on to when this one ends.</summary>
    internal string? Next { get; init; }

    /// <summary>The parameter value at which an animator switches to this clip.</summary>
    internal (string Parameter, int Value)? Condition { get; init; }

    internal KeyTrack[] Tracks { get; init; } = [];

    /// <summary>In order of time.</summary>
    internal (float Time, string Name)[] Events { get; init; } = [];

    /// <summary>
    /// Poses a tree as it is at one time of the clip, measured from its pose before the first sample.
    /// </summary>
    public void Sample(SceneObject root, float time) =>
        (_sampled ??= []).GetValue(root, static tree => new Pose(tree)).Apply(this, time);
}
