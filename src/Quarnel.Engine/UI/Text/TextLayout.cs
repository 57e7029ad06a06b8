using SkiaSharp;
using Topten.RichTextKit;

namespace Quarnel.Engine.UI;

/// <summary>Glyphs of one face and style, placed in the box.</summary>
internal sealed record GlyphRun(Face Face, CharacterStyle Style, ushort[] Glyphs, SKPoint[] Positions);

/// <summary>A place where a caret can stand: before the character at <paramref name="Index"/> of the text.</summary>
internal readonly record struct CaretStop(int Index, float X, float Top, float Height);

/// <summary>A text fitted into a box. Positions are measured from the box's top left corner, y down.</summary>
internal sealed class TextLayout
{
    private const int FittingSteps = 6;
    private const int MostBalancedLines = 3;
    private const float Tolerance = 0.5f;

    public TextLayout(in TextRequest request)
    {
        Request = request;
        var paragraph = new Paragraph(request);
        Scale = Fit(paragraph);
        BalanceLines(paragraph);
        Overflows = !Fits(paragraph, Scale);
        BreaksInsideWord = paragraph.BreaksInsideWord;
        HasMissingGlyph = paragraph.HasMissingGlyph;
        LineCount = paragraph.Lines.Count + (paragraph.EndsWithEmptyLine ? 1 : 0);
        Place(paragraph);
    }

    public TextRequest Request { get; }

    /// <summary>The factor by which the text was shrunk.</summary>
    public float Scale { get; }

    public bool Overflows { get; }

    public bool BreaksInsideWord { get; }

    public bool HasMissingGlyph { get; }

    public int LineCount { get; }

    public List<GlyphRun> Runs { get; } = [];

    /// <summary>In the order of the text; never empty.</summary>
    public List<CaretStop> CaretStops { get; } = [];

    /// <summary>A box of no width or no height sets no limit that way.</summary>
    private Vector2 Limit =>
        Vector2.ConditionalSelect(Vector2.IsZero(Request.Box), Vector2.PositiveInfinity, Request.Box);

    /// <summary>0 for the left, 0.5 for the centre and 1 for the right.</summary>
    private float Across => (int)Request.Alignment % 3 / 2f;

    /// <summary>The size of a text at its full font size, wrapped to its box's width if it wraps.</summary>
    public static Vector2 Measure(in TextRequest request)
    {
        var paragraph = new Paragraph(request);
        paragraph.Break(request.Wrap ? request.Box.X : null);
        return paragraph.Size;
    }

    /// <summary>Finds the largest scale that fits, and leaves the paragraph broken for it.</summary>
    private float Fit(Paragraph paragraph)
    {
        var least = Math.Clamp(Request.MinFontSize / Request.FontSize, 0.05f, 1);
        paragraph.Break(null);
        var ratios = Limit / new Vector2(Math.Max(paragraph.Size.X, 1), Math.Max(paragraph.TightHeight, 1));
        var unwrapped = Fits(paragraph, 1) ? 1 : Math.Clamp(Math.Min(ratios.X, ratios.Y), least, 1);
        if (!Request.Wrap || Fits(paragraph, 1) || TryScale(paragraph, 1))
        {
            return Request.Wrap ? 1 : unwrapped;
        }

        var (low, high) = (unwrapped, 1f);
        for (var step = 0; step < FittingSteps && high - low > 0.01f; step++)
        {
            var middle = (low + high) / 2;
            (low, high) = TryScale(paragraph, middle) ? (middle, high) : (low, middle);
        }

        TryScale(paragraph, low);
        return low;
    }

    /// <summary>Narrows a short centred text as far as its number of lines allows, so no word ends up alone.</summary>
    private void BalanceLines(Paragraph paragraph)
    {
        var lines = paragraph.Lines.Count;
        if (!Request.Wrap || Across != 0.5f || lines is < 2 or > MostBalancedLines || paragraph.BreaksInsideWord)
        {
            return;
        }

        var (low, high) = (paragraph.Size.X / 2, Request.Box.X / Scale);
        for (var step = 0; step < FittingSteps; step++)
        {
            var middle = (low + high) / 2;
            paragraph.Break(middle);
            var holds = paragraph.Lines.Count == lines && !paragraph.BreaksInsideWord;
            (low, high) = holds ? (low, middle) : (middle, high);
        }

        paragraph.Break(high);
    }

    // Shaping is linear in the font size, so smaller text is the same text in a wider box.
    private bool TryScale(Paragraph paragraph, float scale)
    {
        paragraph.Break(Request.Box.X / scale);
        return Fits(paragraph, scale) && !paragraph.BreaksInsideWord;
    }

    private bool Fits(Paragraph paragraph, float scale)
    {
        return paragraph.Size.X * scale <= Limit.X + Tolerance
            && paragraph.TightHeight * scale <= Limit.Y + Tolerance;
    }

    private void Place(Paragraph paragraph)
    {
        var across = Across;
        var down = (int)Request.Alignment / 3 / 2f;
        if (paragraph.IsRightToLeft && LineCount > 1 && across == 0)
        {
            // A paragraph starts on its reading side. A single line stays beside whatever it was placed against.
            across = 1;
        }

        var top = (Request.Box.Y - (paragraph.Size.Y * Scale)) * down;
        var end = default(CaretStop);
        foreach (var line in paragraph.Lines)
        {
            var (left, right) = Paragraph.Extent(line);
            var height = paragraph.HeightOf(line) * Scale;
            var capHeight = paragraph.Primary.CapHeight * paragraph.FontSizeOf(line) * Scale;
            var x = ((Request.Box.X - ((right - left) * Scale)) * across) - (left * Scale);
            foreach (var run in line.Runs.OrderBy(run => run.Start))
            {
                AddGlyphs(paragraph, run, x, top + ((height + capHeight) / 2));
                end = AddCaretStops(paragraph, run, new CaretStop(0, x, top, height));
            }

            top += height;
        }

        if (paragraph.EndsWithEmptyLine)
        {
            end = new CaretStop(0, Request.Box.X * across, top, paragraph.HeightOf(null) * Scale);
        }

        CaretStops.Add(end with { Index = Request.Text.Length });
    }

    private void AddGlyphs(Paragraph paragraph, FontRun run, float x, float baseline)
    {
        var glyphs = new List<ushort>(run.Glyphs.Length);
        var positions = new List<SKPoint>(run.Glyphs.Length);
        var shapedBaseline = run.Line.YCoord + run.Line.BaseLine;
        for (var i = 0; i < run.Glyphs.Length; i++)
        {
            if (run.Glyphs[i] != 0 || !Scripts.IsInvisible(paragraph.Characters[run.Clusters[i]].CodePoint))
            {
                var position = run.GlyphPositions[i];
                glyphs.Add(run.Glyphs[i]);
                var rise = (shapedBaseline - position.Y) * Scale;
                positions.Add(new SKPoint(x + (position.X * Scale), baseline - rise));
            }
        }

        if (glyphs.Count > 0)
        {
            var style = paragraph.Characters[run.Start].Style with { Size = run.Style.FontSize * Scale };
            var face = FaceCatalog.Shared.Named(run.Style.FontFamily);
            Runs.Add(new GlyphRun(face, style, [.. glyphs], [.. positions]));
        }
    }

    /// <summary>Adds the stops before the run's characters, and returns the one after its last.</summary>
    private CaretStop AddCaretStops(Paragraph paragraph, FontRun run, CaretStop line)
    {
        for (var i = run.Start; i < run.End; i++)
        {
            var character = paragraph.Characters[i];
            if (!Scripts.IsMark(character.CodePoint))
            {
                var x = line.X + (run.GetXCoordOfCodePointIndex(i) * Scale);
                CaretStops.Add(line with { Index = character.Index, X = x });
            }
        }

        return line with { X = line.X + (run.GetXCoordOfCodePointIndex(run.End) * Scale) };
    }
}
