using System.Globalization;
using System.Xml;

namespace Quarnel.Engine.Rendering;

/// <summary>What the root element of an SVG file says about the sprite, read without parsing the drawing.</summary>
internal readonly record struct SvgHeader(Vector2 Size, Vector2 Pivot, SpriteBorder Border, float Detail)
{
    /// <exception cref="FormatException">The root element is missing, or an attribute of it is malformed.</exception>
    public static SvgHeader Read(byte[] file)
    {
        try
        {
            var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore };
            using var reader = XmlReader.Create(new MemoryStream(file), settings);
            reader.MoveToContent();
            return ReadRoot(reader);
        }
        catch (XmlException exception)
        {
            throw new FormatException(exception.Message, exception);
        }
    }

    private static SvgHeader ReadRoot(XmlReader root)
    {
        if (Numbers(root, "width", 1) is not [> 0 and var width] ||
            Numbers(root, "height", 1) is not [> 0 and var height])
        {
            throw new FormatException("the root element needs a width and a height in pixels");
        }

        var pivot = Numbers(root, "data-pivot", 2) ?? [0.5f, 0.5f];
        var border = Numbers(root, "data-border", 4) ?? [0, 0, 0, 0];
        if (border.Min() < 0 || border[0] + border[2] > width || border[1] + border[3] > height)
        {
            throw new FormatException("data-border does not fit into the picture");
        }

        if ((Numbers(root, "data-detail", 1) ?? [float.PositiveInfinity]) is not [> 0 and var detail])
        {
            throw new FormatException("data-detail must be positive");
        }

        return new SvgHeader(
            new Vector2(width, height),
            new Vector2(pivot[0], pivot[1]),
            new SpriteBorder(border[0], border[1], border[2], border[3]),
            detail);
    }

    private static float[]? Numbers(XmlReader root, string attribute, int count)
    {
        if (root.GetAttribute(attribute) is not { } text)
        {
            return null;
        }

        var words = text.Replace("px", "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        var numbers = new float[count];
        for (var i = 0; i < count; i++)
        {
            if (words.Length != count || !float.TryParse(words[i], CultureInfo.InvariantCulture, out numbers[i]))
            {
                throw new FormatException($"{attribute}=\"{text}\" should be {count} number(s)");
            }
        }

        return numbers;
    }
}
