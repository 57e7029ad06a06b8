/*
 * Pairs each attribute name with an action that parses its text and applies it to a scene object.
 * TemplateReader asks Contains whether a name is known, then walks the table and looks up each
 * entry in the element, so moving an entry changes when it is applied.
 */
using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.Content;

/// <summary>The attributes that place and label an object in a template.</summary>
internal static class ObjectAttributes
{
    /// <summary>In the order in which they are applied, whatever their order in the file.</summary>
    public static readonly (string Name, Action<SceneObject, string> Apply)[] All =
    [
        ("name", (target, text) => target.Name = text),
        ("active", (target, text) => target.SetActive(ValueParser.Parse<bool>(text))),
        ("tag", (target, text) => target.Tag = text),
        ("layer", SetLayer),
        ("anchor", SetAnchors),
        ("pivot", (target, text) => target.Transform.Pivot = ValueParser.Parse<Vector2>(text)),
        ("size", (target, text) => target.Transform.SizeDelta = ValueParser.Parse<Vector2>(text)),
        ("pos", SetPosition),
        ("inset", SetInset),
        ("scale", SetScale),
        ("rotation", (target, text) => target.Transform.LocalRotation = ValueParser.Parse<float>(text)),
    ];

    /// <summary>
    /// Case counts here, unlike for the members of components: "Pos" is not "pos".
    /// </summary>
    public static bool Contains(string name) => Array.Exists(All, attribute => attribute.Name == name);

    private static void SetLayer(SceneObject target, string text)
    {
        // A layer's name is tried first, and text that names none is parsed as a number.
        var layer = Layers.FromName(text) is >= 0 and var named ? named : ValueParser.Parse<int>(text);
        // Objects below the target change too, even inactive ones, so a layer on an include
        // reaches all that the included template made. Objects added later take their parent's
        // layer in TemplateReader.AddChild.
        foreach (var node in target.GetComponentsInChildren<Transform>(includeInactive: true))
        {
            node.SceneObject.Layer = layer;
        }
    }

    private static void SetAnchors(SceneObject target, string text)
    {
        // Two numbers put both anchors on one point, and four are left, bottom, right and top.
        // "top" becomes (0.5, 1) twice, while "stretch" becomes (0, 0) and (1, 1).
        var numbers = text switch
        {
            "stretch" => "0,0,1,1",
            "center" => "0.5,0.5",
            "top" => "0.5,1",
            "bottom" => "0.5,0",
            "left" => "0,0.5",
            "right" => "1,0.5",
            "top-left" => "0,1",
            "top-right" => "1,1",
            "bottom-left" => "0,0",
            "bottom-right" => "1,0",
            _ => text,
        };
        (target.Transform.AnchorMin, target.Transform.AnchorMax) = ValueParser.ParseNumbers(numbers) switch
        {
            [var x, var y] => (new Vector2(x, y), new Vector2(x, y)),
            [var left, var bottom, var right, var top] => (new Vector2(left, bottom), new Vector2(right, top)),
            _ => throw new FormatException($"\"{text}\" is not an anchor."),
        };
    }

    private static void SetPosition(SceneObject target, string text)
    {
        var position = ValueParser.Parse<Vector3>(text);
        target.Transform.LocalPosition = position;
        target.Transform.AnchoredPosition = position.ToVector2();
    }

    private static void SetInset(SceneObject target, string text)
    {
        var inset = ValueParser.Parse<Vector4>(text);
        // The text runs left, top, right, bottom, each measured inwards, so right and top change
        // sign for the upper corner: 10, 20, 30, 40 gives the offsets (10, 40) and (-30, -20).
        var (left, top, right, bottom) = (inset.X, inset.Y, inset.Z, inset.W);
        target.Transform.SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
    }

    private static void SetScale(SceneObject target, string text) =>
        target.Transform.LocalScale = ValueParser.Parse<Vector2>(text).ToVector3(z: 1);
}
