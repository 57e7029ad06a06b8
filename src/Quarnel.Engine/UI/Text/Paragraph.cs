using Topten.RichTextKit;
using Topten.RichTextKit.Utils;

namespace Quarnel.Engine.UI;

/// <summary>A text with a face for every character, ready to be broken into lines of any width.</summary>
internal sealed class Paragraph
{
    /// <summary>A stretch of Thai that is longer than this is taken for several words.</summary>
    private const int LongestThaiWord = 14;

    // The shaper keeps sizeable buffers, so one serves all labels. It is valid until the next paragraph is made.
    [ThreadStatic]
    private static TextBlock? s_shaper;

    private readonly TextBlock _block;
    private readonly float _lineHeight;
    private readonly float _fontSize;

    public Paragraph(in TextRequest request)
    {
        var style = new CharacterStyle(request.FontSize, request.FontStyle, null);
        var parsed = RichText.Parse(request.Text, style, request.RichText);
        Characters = request.Wrap ? WithBreakHints(parsed) : parsed;
        Primary = FaceCatalog.Shared.Primary(request.Families);
        IsRightToLeft = parsed.Exists(c => c.CodePoint == Scripts.RightToLeftMark || IsArabicLetter(c.CodePoint));
        _fontSize = request.FontSize;

        // Line height is the label's, not the fonts': theirs range from 1.1 to 2.1 ems.
        var stacksMarks = parsed.Exists(
            c => Scripts.Of(c.CodePoint) is Script.Arabic or Script.Thai or Script.Devanagari);
        _lineHeight = (stacksMarks ? 1.4f : 1.22f) * request.LineSpacing;

        _block = s_shaper ??= new TextBlock { FontMapper = FaceCatalog.Shared, EllipsisEnabled = false };
        _block.Clear();
        _block.Alignment = Topten.RichTextKit.TextAlignment.Left;
        _block.BaseDirection = IsRightToLeft ? TextDirection.RTL : TextDirection.LTR;
        AddRuns(request.HanForms);
    }

    public List<StyledCharacter> Characters { get; }

    public Face Primary { get; }

    public bool IsRightToLeft { get; }

    public bool HasMissingGlyph { get; private set; }

    public IReadOnlyList<TextLine> Lines => _block.Lines;

    /// <summary>Whether an empty line follows <see cref="Lines"/>, which leaves it out.</summary>
    public bool EndsWithEmptyLine => Characters.Count == 0 || Characters[^1].CodePoint == '\n';

    /// <summary>The extent of the lines as last broken.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The height without the spacing above the first line and below the last.</summary>
    public float TightHeight => Size.Y - ((_lineHeight - 1) * _fontSize);

    public bool BreaksInsideWord { get; private set; }

    /// <summary>The left and right end of a line, without the white space at which it was broken.</summary>
    public static (float Left, float Right) Extent(TextLine line)
    {
        var left = float.MaxValue;
        var right = float.MinValue;
        foreach (var run in line.Runs.Where(run => run.RunKind != FontRunKind.TrailingWhitespace))
        {
            left = Math.Min(left, run.XCoord);
            right = Math.Max(right, run.XCoord + run.Width);
        }

        return left <= right ? (left, right) : (0, 0);
    }

    /// <summary>The largest font size on a line; null stands for an empty line.</summary>
    public float FontSizeOf(TextLine? line)
    {
        return line is { Runs.Count: > 0 } ? line.Runs.Max(run => Characters[run.Start].Style.Size) : _fontSize;
    }

    public float HeightOf(TextLine? line) => FontSizeOf(line) * _lineHeight;

    /// <summary>Breaks the text into lines of at most that width; null breaks only where the text does.</summary>
    public void Break(float? width)
    {
        _block.MaxWidth = width is { } limit ? Math.Max(limit + 0.01f, 1) : null;
        var size = new Vector2(0, EndsWithEmptyLine ? HeightOf(null) : 0);
        BreaksInsideWord = false;
        foreach (var line in Lines)
        {
            var (left, right) = Extent(line);
            size = new Vector2(Math.Max(size.X, right - left), size.Y + HeightOf(line));
            BreaksInsideWord |= line.Start > 0 &&
                !Scripts.SeparatesWords(Characters[line.Start - 1].CodePoint, Characters[line.Start].CodePoint);
        }

        Size = size;
    }

    private static bool IsArabicLetter(int codePoint)
    {
        return Scripts.Of(codePoint) == Script.Arabic && char.IsLetter((char)codePoint);
    }

    /// <summary>The shaper would never break Thai, and would break Korean inside words.</summary>
    private static List<StyledCharacter> WithBreakHints(List<StyledCharacter> characters)
    {
        var hinted = new List<StyledCharacter>(characters.Count);
        for (var i = 0; i < characters.Count; i++)
        {
            var before = i > 0 ? characters[i - 1].CodePoint : ' ';
            var after = characters[i].CodePoint;
            var touchesHangul = Scripts.Of(before) == Script.Hangul || Scripts.Of(after) == Script.Hangul;
            if (touchesHangul && !Scripts.SeparatesWords(before, after))
            {
                hinted.Add(characters[i] with { CodePoint = Scripts.WordJoiner });
            }
            else if (Scripts.SeparatesThaiSyllables(before, after) && IsInLongThaiStretch(characters, i))
            {
                hinted.Add(characters[i] with { CodePoint = Scripts.ZeroWidthSpace });
            }

            hinted.Add(characters[i]);
        }

        return hinted;
    }

    private static bool IsInLongThaiStretch(List<StyledCharacter> characters, int index)
    {
        var start = characters.FindLastIndex(index, c => Scripts.Of(c.CodePoint) != Script.Thai) + 1;
        var end = characters.FindIndex(index, c => Scripts.Of(c.CodePoint) != Script.Thai);
        return (end < 0 ? characters.Count : end) - start > LongestThaiWord;
    }

    private void AddRuns(HanForms forms)
    {
        var codePoints = Characters.Select(character => character.CodePoint).ToArray();
        var start = 0;
        var face = Primary;
        for (var i = 0; i <= codePoints.Length; i++)
        {
            var next = i < codePoints.Length ? FaceFor(codePoints[i], face, forms) : null;
            if (i > start && (next != face || Characters[i].Style != Characters[start].Style))
            {
                var size = Characters[start].Style.Size * face.Magnification;
                var style = new Style { FontFamily = face.Key, FontSize = size };
                _block.AddText(new Slice<int>(codePoints, start, i - start), style);
                start = i;
            }

            face = next ?? face;
        }
    }

    private Face FaceFor(int codePoint, Face previous, HanForms forms)
    {
        // Marks and joiners are shaped together with the letter before them.
        if (Scripts.IsInvisible(codePoint) || (Scripts.IsMark(codePoint) && previous.Has(codePoint)))
        {
            return previous;
        }

        // The game face's exclamation mark has so small a gap that it reads as the Arabic letter alef.
        if (codePoint == '!' && IsRightToLeft && previous.Has(codePoint))
        {
            return previous;
        }

        if (Primary.Has(codePoint))
        {
            return Primary;
        }

        var fallback = FaceCatalog.Shared.Fallback(codePoint, forms);
        HasMissingGlyph |= fallback is null;
        return fallback ?? Primary;
    }
}
