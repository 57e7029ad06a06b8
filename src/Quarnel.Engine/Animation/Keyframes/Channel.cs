/*
 * Ties a keyframe track to a live number, pair or color by wrapping it in a reader and a writer of
 * Vector4, so that one Apply serves them all. Bind resolves the track's path to an object and its
 * property name to such a pair, and throws a content error when either is not found. Apply
 * captures the rest value the first time and writes what the track gives, combined with it by the
 * mode. Restore writes that rest value back, while ReleaseIfAtRest only forgets it.
 */
using System.Reflection;
using Quarnel.Engine.Content;
using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.Animation;

/// <summary>
/// One track tied to the property that it moves. It remembers the value that the property had at rest, so that keys
/// can be relative to it and so that it can be put back.
/// </summary>
internal sealed class Channel(KeyTrack track, Func<Vector4> read, Action<Vector4> write, Channel.Mode mode)
{
    /// <summary>
    /// Null until the first Apply and again after a release or restore, so that the next Apply
    /// reads a fresh rest value.
    /// </summary>
    private Vector4? _rest;

    public enum Mode
    {
        Replace,
        Add,
        Multiply,
    }

    public static Channel Bind(KeyTrack track, SceneObject root)
    {
        // "../Arm" drops its first three characters and asks the parent to find "Arm"; without a
        // parent the target is null, which ends in the exception below.
        var target = track.Path switch
        {
            "" => root,
            ['.', '.', '/', .. var sibling] => root.Transform.Parent?.SceneObject.Find(sibling),
            var descendant => root.Find(descendant),
        };
        return (target is null ? null : Bind(track, target, target.Transform))
            ?? throw ContentException.At(
                track.Source, $"\"{root.Path}\" has no \"{track.Path}\" with {track.Property}.");
    }

    public void Apply(float time)
    {
        // Combining with the rest value, not the current one, keeps frames from adding up: at rest
        // 10, a key of 5 writes 15 every time.
        var rest = _rest ??= read();
        var value = track.ValueAt(time);
        write(mode switch
        {
            Mode.Add => rest + value,
            Mode.Multiply => rest * value,
            _ => value,
        });
    }

    /// <summary>Lets go of a property that is back at rest, so that code may move it again.</summary>
    public void ReleaseIfAtRest()
    {
        if (_rest == read())
        {
            _rest = null;
        }
    }

    public void Restore()
    {
        if (_rest is { } rest)
        {
            _rest = null;
            write(rest);
        }
    }

    /// <summary>
    /// Scale keys carry only X and Y, so the writer keeps the current Z. An "active" value between
    /// keys counts as off until it reaches 1, so 0.99 is still inactive.
    /// </summary>
    private static Channel? Bind(KeyTrack track, SceneObject target, Transform place) => track.Property switch
    {
        "offset" => Pair(track, () => place.AnchoredPosition, value => place.AnchoredPosition = value, Mode.Add),
        "scale" => Pair(
            track,
            () => place.LocalScale.ToVector2(),
            value => place.LocalScale = value.ToVector3(place.LocalScale.Z),
            Mode.Multiply),
        "rotation" => Number(track, () => place.LocalRotation, value => place.LocalRotation = value, Mode.Add),
        "size" => Pair(track, () => place.SizeDelta, value => place.SizeDelta = value, Mode.Replace),
        "active" => Number(track, () => target.IsActive ? 1 : 0, value => target.SetActive(value >= 1), Mode.Replace),
        "alpha" => BindAlpha(track, target),
        _ => BindMember(track, target, track.Property),
    };

    private static Channel? BindAlpha(KeyTrack track, SceneObject target)
    {
        if (FindProperty<float>(target, "Alpha") is var (readAlpha, writeAlpha))
        {
            return Number(track, readAlpha, writeAlpha, Mode.Replace);
        }

        // The color is read again at each write, so only its alpha is replaced and changes made
        // elsewhere to the other parts survive.
        return FindProperty<Color>(target, "Color") is var (read, write)
            ? Number(track, () => read().A, value => write(read().WithAlpha(value)), Mode.Replace)
            : null;
    }

    private static Channel? BindMember(KeyTrack track, SceneObject target, string name)
    {
        if (FindProperty<float>(target, name) is var (readNumber, writeNumber))
        {
            return Number(track, readNumber, writeNumber, Mode.Replace);
        }

        return FindProperty<Color>(target, name) is var (read, write)
            ? new Channel(track, () => read().ToVector(), value => write(Color.FromVector(value)), Mode.Replace)
            : null;
    }

    private static (Func<T> Read, Action<T> Write)? FindProperty<T>(SceneObject target, string name)
    {
        foreach (var component in target.Components)
        {
            // The first component with a property of exactly this type wins. Delegates bound to it
            // keep reflection out of the per-frame path.
            if (AuthoredMember.Find(component.GetType(), name)?.Info is PropertyInfo property
                && property.PropertyType == typeof(T))
            {
                var read = property.GetMethod!.CreateDelegate<Func<T>>(component);
                return (read, property.SetMethod!.CreateDelegate<Action<T>>(component));
            }
        }

        return null;
    }

    /// <summary>
    /// The number fills all four parts, but only X is written back.
    /// </summary>
    private static Channel Number(KeyTrack track, Func<float> read, Action<float> write, Mode mode) =>
        new(track, () => new Vector4(read()), value => write(value.X), mode);

    private static Channel Pair(KeyTrack track, Func<Vector2> read, Action<Vector2> write, Mode mode) =>
        new(track, () => new Vector4(read(), 0, 0), value => write(new Vector2(value.X, value.Y)), mode);
}
