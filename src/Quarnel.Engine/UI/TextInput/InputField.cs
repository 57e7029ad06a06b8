using System.Diagnostics.CodeAnalysis;
using System.Text;
using Quarnel.Engine.Content;
using Quarnel.Engine.Input;
using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.UI;

/// <summary>One line of text that the user edits. The keys are in InputField.Keyboard.cs.</summary>
public partial class InputField : Selectable, ISelectHandler, IDeselectHandler, IDragHandler
{
    public readonly Signal<string> OnValueChanged = new();

    /// <summary>Raised when the field gives the keyboard up, for whatever reason.</summary>
    public readonly Signal<string> OnEndEdit = new();

    /// <summary>Raised by the Enter key, after <see cref="OnEndEdit"/>.</summary>
    public readonly Signal<string> OnSubmitted = new();

    private readonly EditedText _edited = new();
    private string _composition = "";
    private CaretView? _caretView;

    /// <summary>The restrictions hold for the user, not for what code sets. Null is taken for the empty text.</summary>
    [Authored]
    [AllowNull]
    public string Text
    {
        get => _edited.Text;
        set
        {
            var previous = Text;
            SetWithoutNotify(value);
            ReportChange(previous);
        }
    }

    /// <summary>Shows the text. Its parent, which gets a <see cref="Mask"/>, cuts off what does not fit.</summary>
    [Authored]
    public Label? TextLabel { get; set; }

    /// <summary>Shown while the field is empty.</summary>
    [Authored]
    public Graphic? Placeholder { get; set; }

    /// <summary>An object that is active exactly while the field has the keyboard, such as a bright rim.</summary>
    [Authored]
    public SceneObject? FocusMark { get; set; }

    [Authored]
    public ContentKind ContentKind
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    /// <summary>The greatest length, in UTF-16 units; 0 is no limit.</summary>
    [Authored]
    public int CharacterLimit { get; set; }

    [Authored]
    public Color SelectionColor { get; set; } = new(0.2f, 0.6f, 1, 0.35f);

    /// <summary>A further test that each typed or pasted character must pass.</summary>
    public Func<Rune, bool>? CharacterFilter { get; set; }

    public bool IsFocused { get; private set; }

    public int CaretIndex => _edited.Caret;

    public string SelectedText => _edited.Selection;

    protected override Transform? MovingPart => null;

    public void SetWithoutNotify(string? text)
    {
        if ((text ?? "") != Text)
        {
            _edited.Reset(text ?? "");
            Refresh();
        }
    }

    /// <summary>Gives the keyboard up, if the field has it.</summary>
    public void StopEditing()
    {
        var router = GameEngine.Current.EventRouter;
        if (router.Selected == SceneObject)
        {
            router.Select(null);
        }

        // A field that is being disabled is no longer told of its deselection.
        OnDeselect();
    }

    public virtual void OnSelect()
    {
        if (IsFocused || !IsInteractable)
        {
            return;
        }

        IsFocused = true;
        _edited.SelectAll();
        _caretView = TextLabel is null ? null : new CaretView(TextLabel, SelectionColor);
        Application.Platform.StartTextInput(RectangleUtility.ScreenRect(Transform));
        Refresh();
    }

    public virtual void OnDeselect()
    {
        if (!IsFocused)
        {
            return;
        }

        IsFocused = false;
        _composition = "";
        _caretView?.Dispose();
        _caretView = null;
        Application.Platform.StopTextInput();
        Refresh();
        OnEndEdit.Raise(Text);
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (!Accepts(eventData))
        {
            return;
        }

        OnSelect();
        eventData.UsesDragThreshold = eventData.PressCount > 1;
        MoveCaretTo(eventData, extend: false);
        if (eventData.PressCount == 2)
        {
            _edited.SelectWord();
        }
        else if (eventData.PressCount > 2)
        {
            _edited.SelectAll();
        }

        Refresh();
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (Accepts(eventData))
        {
            MoveCaretTo(eventData, extend: true);
            Refresh();
        }
    }

    protected override void OnEnable()
    {
        if (TextLabel is not null)
        {
            (TextLabel.Wrap, TextLabel.ShrinkToFit, TextLabel.RichText) = (false, false, false);
            TextLabel.Transform.Parent?.SceneObject.GetOrAddComponent<Mask>();
        }

        Refresh();
    }

    protected override void OnAfterFrame()
    {
        if (IsFocused && !IsInteractable)
        {
            StopEditing();
        }

        _caretView?.Blink();
    }

    protected override void OnDisable()
    {
        StopEditing();
        base.OnDisable();
    }

    private void MoveCaretTo(PointerEventData eventData, bool extend)
    {
        // The label's indices are not the text's while a composition is shown in it.
        if (TextLabel is not null && _composition.Length == 0)
        {
            _edited.MoveTo(TextLabel.GetIndexAt(eventData.PositionIn(TextLabel.Transform)), extend);
        }
    }

    private void ReportChange(string previous)
    {
        if (Text != previous && IsInScene)
        {
            OnValueChanged.Raise(Text);
        }
    }

    private void Refresh()
    {
        if (!IsAwake)
        {
            return;
        }

        var isComposing = _composition.Length > 0;
        var start = _edited.SelectionStart;
        var end = isComposing ? start + _composition.Length : _edited.SelectionEnd;
        var shown = isComposing ? _edited.WithoutSelection.Insert(start, _composition) : Text;
        TextLabel?.Text = ContentKind == ContentKind.Secret ? new string('•', shown.Length) : shown;
        Placeholder?.Enabled = shown.Length == 0;
        FocusMark?.SetActive(IsFocused);
        _caretView?.Show(isComposing ? end : _edited.Caret, start, end, isComposing);
    }
}
