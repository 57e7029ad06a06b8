namespace Quarnel.Engine.UI;

public partial class Label
{
    private (TextRequest Request, Vector2 Size) _unwrapped;
    private (TextRequest Request, Vector2 Size) _wrapped;

    /// <summary>The width of the text at its full size, with no line wrapped.</summary>
    public override float PreferredWidth => Measure(ref _unwrapped, width: 0).X;

    /// <summary>The height of the text at its full size, wrapped to the rectangle's width.</summary>
    public override float PreferredHeight => Measure(ref _wrapped, Wrap ? Transform.Size.X : 0).Y;

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize => FontSize * Layout.Scale;

    public int LineCount => Layout.LineCount;

    /// <summary>Whether the text leaves its rectangle even after wrapping and shrinking.</summary>
    public bool Overflows => Text.Length > 0 && Layout.Overflows;

    /// <summary>Whether a word had to be split between two lines.</summary>
    public bool BreaksInsideWord => Layout.BreaksInsideWord;

    /// <summary>Whether the text has a character that no installed font has.</summary>
    public bool HasMissingGlyph => Layout.HasMissingGlyph;

    /// <summary>The caret before the character at an index of the text: a line of no width, in local space.</summary>
    public Rect GetCaretRect(int index)
    {
        var stops = Layout.CaretStops;
        var found = 0;
        while (found < stops.Count - 1 && stops[found].Index < index)
        {
            found++;
        }

        var stop = stops[found];
        return new Rect(ToLocal(stop.X, stop.Top + stop.Height), new Vector2(0, stop.Height));
    }

    /// <summary>The index of the text whose caret is nearest to a local point.</summary>
    public int GetIndexAt(Vector2 localPoint)
    {
        var x = localPoint.X - Transform.Rect.X;
        var y = Transform.Rect.YMax - localPoint.Y;
        return Layout.CaretStops
            .MinBy(stop => (Math.Abs(stop.Top + (stop.Height / 2) - y), Math.Abs(stop.X - x)))
            .Index;
    }

    private Vector2 Measure(ref (TextRequest Request, Vector2 Size) known, float width)
    {
        var request = Request with { Box = new Vector2(width, 0), Wrap = width > 0 };
        if (known.Request != request)
        {
            known = (request, Vector2.Round(TextLayout.Measure(request) + new Vector2(0.49f)));
        }

        return known.Size;
    }
}
