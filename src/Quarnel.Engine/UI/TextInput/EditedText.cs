/*
 * Holds what is being edited and works out where the caret may go. Indices count UTF-16 units,
 * while a text element can span several, so MoveTo and Neighbour find their stops through
 * ElementStart and ElementEnd. Edits go through ReplaceSelection, which leaves a bare caret behind
 * the new text.
 */
using System.Globalization;

namespace Quarnel.Engine.UI;

/// <summary>One line of text with a caret and a selection, which never lie inside a text element.</summary>
internal sealed class EditedText
{
    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>The end of the selection that stays while the caret moves.</summary>
    public int Anchor { get; private set; }

    public int SelectionStart => Math.Min(Caret, Anchor);

    public int SelectionEnd => Math.Max(Caret, Anchor);

    public bool HasSelection => Caret != Anchor;

    public string Selection => Text[SelectionStart..SelectionEnd];

    public string WithoutSelection => Text[..SelectionStart] + Text[SelectionEnd..];

    public void Reset(string text)
    {
        Text = text;
        Caret = Anchor = text.Length;
    }

    public void MoveTo(int index, bool extend)
    {
        // An index inside an element is rounded up to its end: if the first element is two units
        // long, 1 becomes 2.
        Caret = index <= 0 ? 0 : ElementEnd(ElementStart(Math.Min(index, Text.Length) - 1));
        Anchor = extend ? Anchor : Caret;
    }

    public void SelectAll() => (Anchor, Caret) = (0, Text.Length);

    public void SelectWord()
    {
        // A caret in front of a word must pick that word, not the one before. In "one two" with
        // the caret at 4, the search back starts from 5, stops at 4 and selects 4 to 7.
        var isBeforeLetter = Caret < Text.Length && IsInWord(Caret);
        var start = Neighbour(isBeforeLetter ? Caret + 1 : Caret, -1, byWord: true);
        (Anchor, Caret) = (start, Neighbour(start, 1, byWord: true));
    }

    public void ReplaceSelection(string replacement)
    {
        var start = SelectionStart;
        Text = WithoutSelection.Insert(start, replacement);
        // Text must already be new here, because the insertion may join its neighbours into one
        // element.
        MoveTo(start + replacement.Length, extend: false);
    }

    /// <summary>The next stop of the caret before (-1) or after (1) an index.</summary>
    public int Neighbour(int index, int direction, bool byWord)
    {
        // By word, the walk first passes spaces and punctuation, then stops at the far edge of the
        // first word it meets.
        var hasMetWord = false;
        while (direction < 0 ? index > 0 : index < Text.Length)
        {
            var element = ElementStart(direction < 0 ? index - 1 : index);
            if (hasMetWord && !IsInWord(element))
            {
                break;
            }

            hasMetWord = IsInWord(element);
            index = direction < 0 ? element : ElementEnd(element);
            if (!byWord)
            {
                break;
            }
        }

        return index;
    }

    private bool IsInWord(int index) => char.IsLetterOrDigit(Text, index);

    private int ElementEnd(int start) => start + StringInfo.GetNextTextElementLength(Text.AsSpan(Math.Max(0, start)));

    private int ElementStart(int index)
    {
        var start = 0;
        while (start < Text.Length && ElementEnd(start) <= index)
        {
            start = ElementEnd(start);
        }

        return start;
    }
}
