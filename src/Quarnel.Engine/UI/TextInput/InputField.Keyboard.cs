/*
 * Translates keyboard events into edits of the field's text. OnKeyboardInput sorts them into
 * composition, finished text and keys; HandleKey passes keys on to the caret, clipboard and focus
 * helpers. The helpers change only _edited or the focus, and Refresh and ReportChange then run
 * once for the whole event. While _composition holds text, neither keys nor a submit are acted on.
 */
using Quarnel.Engine.Input;

namespace Quarnel.Engine.UI;

public partial class InputField : IKeyboardHandler, ISubmitHandler
{
    public virtual void OnKeyboardInput(InputEvent input)
    {
        if (!IsFocused)
        {
            return;
        }

        // Taken before the edit, so that ReportChange gets the text as it stood ahead of this
        // event.
        var previous = Text;
        if (input.Kind == InputKind.Composition)
        {
            _composition = input.Text;
        }
        else if (input.Kind == InputKind.Text)
        {
            _composition = "";
            Insert(input.Text);
        }
        else if (_composition.Length == 0)
        {
            // While it composes, the keys belong to the input method.
            HandleKey(input.Key, input.Modifiers);
        }

        Refresh();
        ReportChange(previous);
    }

    public virtual void OnSubmit()
    {
        if (IsFocused && _composition.Length == 0)
        {
            // Editing ends first, so listeners of OnSubmitted run when the field has already
            // stopped editing.
            StopEditing();
            OnSubmitted.Raise(Text);
        }
    }

    private void HandleKey(Key key, KeyModifiers modifiers)
    {
        var shift = modifiers.HasFlag(KeyModifiers.Shift);
        var shortcut = modifiers.HasFlag(KeyModifiers.Shortcut);
        switch (key)
        {
            case Key.Left or Key.Right:
                StepCaret(key == Key.Left ? -1 : 1, extend: shift, byWord: shortcut);
                break;
            case Key.Home or Key.Up:
                _edited.MoveTo(0, extend: shift);
                break;
            case Key.End or Key.Down:
                _edited.MoveTo(Text.Length, extend: shift);
                break;
            case Key.Backspace or Key.Delete:
                Erase(key == Key.Backspace ? -1 : 1, byWord: shortcut);
                break;
            // Without the shortcut modifier, A, C, X and V match no case and do nothing here;
            // typed letters arrive as text events.
            case Key.A when shortcut:
                _edited.SelectAll();
                break;
            case Key.C or Key.X when shortcut:
                Copy(cut: key == Key.X);
                break;
            case Key.V when shortcut:
                Insert(Application.Platform.Clipboard);
                break;
            case Key.Tab:
                SelectNeighbour(shift ? -1 : 1);
                break;
            case Key.Escape:
                StopEditing();
                break;
        }
    }

    private void StepCaret(int direction, bool extend, bool byWord)
    {
        // With 2 to 5 selected, a plain Left goes to 2 and a plain Right to 5, without a further
        // step. With extend, the caret steps on from where it is.
        var selectionEdge = direction < 0 ? _edited.SelectionStart : _edited.SelectionEnd;
        var collapses = _edited.HasSelection && !extend;
        _edited.MoveTo(collapses ? selectionEdge : _edited.Neighbour(_edited.Caret, direction, byWord), extend);
    }

    private void Erase(int direction, bool byWord)
    {
        if (!_edited.HasSelection)
        {
            // Selecting one step first lets a single path erase both cases. At the edge of the
            // text the selection stays empty and nothing is removed.
            StepCaret(direction, extend: true, byWord);
        }

        _edited.ReplaceSelection("");
    }

    private void Insert(string input)
    {
        // Input that is refused whole leaves the selection standing.
        var rules = new TypingRules(ContentKind, CharacterLimit, CharacterFilter);
        // The rules see the text without the selection, since that is what the input will join.
        // Pasted text passes through here too.
        if (rules.Admit(input, _edited.WithoutSelection) is { Length: > 0 } admitted)
        {
            _edited.ReplaceSelection(admitted);
        }
    }

    private void Copy(bool cut)
    {
        // This also stops a cut, so a secret's selection is not removed either.
        if (!_edited.HasSelection || ContentKind == ContentKind.Secret)
        {
            return;
        }

        // The clipboard is filled before the cut, which empties the selection.
        Application.Platform.Clipboard = _edited.Selection;
        if (cut)
        {
            _edited.ReplaceSelection("");
        }
    }

    /// <summary>Passes the keyboard to the next or the previous field of the same canvas.</summary>
    private void SelectNeighbour(int direction)
    {
        var scope = SceneObject.GetComponentInParent<Canvas>()?.SceneObject ?? SceneObject;
        var fields = scope.GetComponentsInChildren<InputField>();
        // This field stays in the list even when it is not interactable, so that IndexOf finds it.
        fields.RemoveAll(other => !other.IsInteractable && other != this);
        // Adding the count keeps the remainder from going negative: of three fields, a step back
        // from 0 gives 2. A lone field selects itself.
        fields[(fields.IndexOf(this) + direction + fields.Count) % fields.Count].Select();
    }
}
