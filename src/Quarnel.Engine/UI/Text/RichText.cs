/*
 * Turns text with inline tags into a flat list of styled characters. Parse walks the string once
 * and, at each '<', asks TagAt for the words between the brackets and Apply to act on them; if
 * either refuses, the '<' is shown like any other character. Apply changes the current style
 * through a ref parameter and keeps the outer styles on a stack, so a closing tag restores what
 * its opening tag replaced.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Quarnel.Engine.UI;

/// <summary>How one character is set. Without a colour it takes the label's.</summary>
internal readonly record struct CharacterStyle(float Size, FontStyle FontStyle, SKColor? Color);

/// <summary>A character to show, with its index in the text it came from.</summary>
internal readonly record struct StyledCharacter(int CodePoint, int Index, CharacterStyle Style);

/// <summary>Reads the tags b, i, color and size. Anything else in angle brackets is shown as it stands.</summary>
internal static class RichText
{
    private const int LongestTag = 24;

    private static readonly Dictionary<string, SKColor> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = SKColors.Black,
        ["blue"] = SKColors.Blue,
        ["cyan"] = SKColors.Cyan,
        ["gray"] = SKColors.Gray,
        ["green"] = SKColors.Green,
        ["grey"] = SKColors.Gray,
        ["lime"] = SKColors.Lime,
        ["magenta"] = SKColors.Magenta,
        ["orange"] = SKColors.Orange,
        ["purple"] = SKColors.Purple,
        ["red"] = SKColors.Red,
        ["white"] = SKColors.White,
        ["yellow"] = SKColors.Yellow,
    };

    /// <summary>
    /// Indices count UTF-16 units of the source, so they jump where a tag or a carriage return was
    /// left out. A tag that is still open at the end needs no closing.
    /// </summary>
    public static List<StyledCharacter> Parse(string text, CharacterStyle style, bool readTags)
    {
        var characters = new List<StyledCharacter>(text.Length);
        var open = new Stack<(string Name, CharacterStyle Outer)>();
        for (var index = 0; index < text.Length;)
        {
            if (readTags && TagAt(text, index) is { } tag && Apply(tag, open, ref style))
            {
                index += tag.Length + 2;
                continue;
            }

            Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out var length);
            if (rune.Value != '\r')
            {
                characters.Add(new StyledCharacter(rune.Value == '\t' ? ' ' : rune.Value, index, style));
            }

            index += length;
        }

        return characters;
    }

    private static string? TagAt(string text, int index)
    {
        // The 24 characters searched include both brackets, which leaves at most 22 between them.
        var end = text[index] == '<' ? text.IndexOf('>', index, Math.Min(LongestTag, text.Length - index)) : -1;
        return end < 0 ? null : text[(index + 1)..end];
    }

    private static bool Apply(string tag, Stack<(string Name, CharacterStyle Outer)> open, ref CharacterStyle style)
    {
        if (tag.StartsWith('/'))
        {
            // Tags close strictly from the inside out, and case counts: after b and then i, a /b
            // is refused until /i has come.
            if (!open.TryPeek(out var innermost) || innermost.Name != tag[1..])
            {
                return false;
            }

            style = open.Pop().Outer;
            return true;
        }

        var parts = tag.Split('=', 2);
        // An unknown colour, or a size outside 1 to 1000, gives null like an unknown tag, so the
        // mistake stays visible in the text.
        CharacterStyle? inner = parts switch
        {
            ["b"] => style with { FontStyle = style.FontStyle | FontStyle.Bold },
            ["i"] => style with { FontStyle = style.FontStyle | FontStyle.Italic },
            ["color", var value] when ParseColor(value.Trim('"')) is { } color => style with { Color = color },
            ["size", var value] when float.TryParse(value, CultureInfo.InvariantCulture, out var size)
                && size is >= 1 and <= 1000 => style with { Size = size },
            _ => null,
        };
        if (inner is null)
        {
            return false;
        }

        // The name goes on the stack without its value, so that /color can close color=red.
        open.Push((parts[0], style));
        style = inner.Value;
        return true;
    }

    /// <summary>
    /// Nine characters such as #FF000080 are reordered to #80FF0000; other lengths reach Skia as
    /// they are.
    /// </summary>
    private static SKColor? ParseColor(string value)
    {
        if (!value.StartsWith('#'))
        {
            return NamedColors.TryGetValue(value, out var named) ? named : null;
        }

        // Alpha is written last here and first in Skia.
        var argb = value.Length == 9 ? $"#{value[7..]}{value[1..7]}" : value;
        return SKColor.TryParse(argb, out var color) ? color : null;
    }
}
