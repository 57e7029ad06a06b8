/*
 * Builds a set of named clips from XML, entirely in the constructor. Each clip element becomes
 * tracks of sorted keys, sorted events and playback settings, indexed by name; the names that
 * clips and the root refer to are checked afterwards. Malformed input throws, so a constructed set
 * has no dangling start or next link.
 */
using System.Xml.Linq;
using Quarnel.Engine.Content;

namespace Quarnel.Engine.Animation;

/// <summary>
/// The clips of one ".anim" file: an animator's states, or a jointed figure's moves. See docs/content.md.
/// </summary>
public sealed class AnimationSet : Asset
{
    /// <summary>
    /// Keys are compared by exact case.
    /// </summary>
    private readonly Dictionary<string, AnimationClip> _clips = [];

    internal AnimationSet(ContentFile file)
    {
        var root = file.ReadXml();
        Expect(root, "Animations", "start");
        foreach (var element in root.Elements())
        {
            TemplateReader.At(element, () => AddClip(element));
        }

        // Links wait until the clips are all in, so a clip may name a later one or itself.
        foreach (var link in root.Attributes("start").Concat(root.Elements().Attributes("next")))
        {
            _ = Find(link.Value) ?? throw ContentException.At(link, $"There is no clip \"{link.Value}\".");
        }

        Start = Find((string?)root.Attribute("start"));
    }

    public IReadOnlyCollection<AnimationClip> Clips => _clips.Values;

    /// <summary>The clip that an animator plays whenever it is enabled.</summary>
    public AnimationClip? Start { get; }

    /// <summary>
    /// Taking null lets an absent start attribute pass straight through, leaving Start null.
    /// </summary>
    public AnimationClip? Find(string? name) => name is null ? null : _clips.GetValueOrDefault(name);

    /// <summary>Loads a single clip by the path of its set, a slash and its name.</summary>
    internal static AnimationClip? LoadClip(AssetLibrary library, string path) =>
        path.LastIndexOf('/') is > 0 and var slash
            ? library.Load<AnimationSet>(path[..slash])?.Find(path[(slash + 1)..])
            : null;

    /// <summary>
    /// Attributes are only checked against the allowed names; none is required, since Read supplies
    /// a fallback.
    /// </summary>
    private static void Expect(XElement element, string name, params string[] attributes)
    {
        if (element.Name != name
            || element.Attributes().Any(attribute => !attributes.Contains(attribute.Name.LocalName)))
        {
            var allowed = string.Join(", ", attributes);
            throw ContentException.At(element, $"Expected <{name}> with no attributes but {allowed}.");
        }
    }

    /// <summary>
    /// The fallback covers an absent attribute only; an empty one still goes to the parser.
    /// </summary>
    private static T Read<T>(XElement element, string attribute, T fallback) =>
        element.Attribute(attribute) is { } found ? ValueParser.Parse<T>(found.Value) : fallback;

    private static KeyTrack ReadTrack(XElement element)
    {
        Expect(element, "Track", "path", "property", "keys", "ease");
        Keyframe[] keys = [];
        TemplateReader.At(element, () =>
        {
            var ease = Read(element, "ease", Ease.InOutSine);
            var texts = ValueParser.Split(Read(element, "keys", ""), '|');
            // Sorting puts the latest key last, where AddClip looks for the track's end. Keys with
            // equal times keep their written order.
            keys = [.. texts.Select(key => ReadKey(key, ease)).OrderBy(key => key.Time)];
        });
        return keys.Length > 0
            ? new KeyTrack(Read(element, "path", ""), Read(element, "property", ""), keys, element)
            : throw ContentException.At(element, "A track needs keys.");
    }

    /// <summary>
    /// Splits at spaces too, so "0.5: 2 OutQuad" has three parts and its own ease replaces the
    /// track's. The value itself cannot contain a space.
    /// </summary>
    private static Keyframe ReadKey(string text, Ease ease) => ValueParser.Split(text, ':', ' ') switch
    {
        [var time, var value] => new Keyframe(ValueParser.Parse<float>(time), ReadValue(value), ease),
        [var time, var value, var own] =>
            new Keyframe(ValueParser.Parse<float>(time), ReadValue(value), ValueParser.Parse<Ease>(own)),
        _ => throw new FormatException($"\"{text}\" is not of the form time: value [ease]."),
    };

    /// <summary>
    /// Colours are tried first. A single number fills all four components, so 2 gives (2, 2, 2, 2),
    /// while a pair leaves the last two at 0.
    /// </summary>
    private static Vector4 ReadValue(string text) => Color.TryParse(text, out var color)
        ? color.ToVector()
        : ValueParser.ParseNumbers(text) switch
        {
            [var all] => new Vector4(all),
            [var x, var y] => new Vector4(x, y, 0, 0),
            _ => throw new FormatException($"\"{text}\" is not a number, a pair or a colour."),
        };

    private static (float Time, string Name) ReadEvent(XElement element)
    {
        Expect(element, "Event", "time", "name");
        return (Read(element, "time", 0f), Read(element, "name", ""));
    }

    private void AddClip(XElement element)
    {
        Expect(element, "Clip", "name", "length", "loop", "next", "when", "rest");
        // Whatever is not an Event goes to ReadTrack, which rejects a misspelt element instead of
        // skipping it.
        KeyTrack[] tracks = [.. element.Elements().Where(child => child.Name != "Event").Select(ReadTrack)];
        var events = element.Elements("Event").Select(ReadEvent).OrderBy(item => item.Time).ToArray();
        // These give the default length: keys ending at 0.4 and an event at 0.8 make 0.8. The
        // appended 0 keeps Max from throwing on a clip with neither. A written length wins, even a
        // shorter one.
        var times = tracks.Select(track => track.Keys[^1].Time).Concat(events.Select(item => item.Time));
        var clip = new AnimationClip
        {
            Name = Read(element, "name", ""),
            Length = Read(element, "length", times.Append(0).Max()),
            Loops = Read(element, "loop", false),
            RestsAt = element.Attribute("rest") is null ? null : Read(element, "rest", 0f),
            Next = (string?)element.Attribute("next"),
            Condition = ValueParser.Split(Read(element, "when", ""), '=') switch
            {
                [] => null,
                [var parameter, var value] => (parameter, ValueParser.Parse<int>(value)),
                _ => throw new FormatException("A condition is of the form parameter=number."),
            },
            Tracks = tracks,
            Events = events,
        };
        // Unnamed clips share the empty name, so a second one fails here too.
        if (!_clips.TryAdd(clip.Name, clip))
        {
            throw new FormatException($"There are two clips \"{clip.Name}\".");
        }
    }
}
