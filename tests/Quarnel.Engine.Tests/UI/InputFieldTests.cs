/*
 * Drives a text field by keys, pointer, clipboard and composed input, and compares its text, its
 * caret and what its label shows. The constructor taps the field called Field, so every test
 * starts with that field taking the keyboard. Press turns a short string into key events,
 * CaretPoint turns a text index into a point to tap or drag to, and Watch collects the states of
 * the blinking caret. A second field, Next, shows where the keyboard goes afterwards.
 */
using Quarnel.Engine.Input;
using Quarnel.Engine.UI;

namespace Quarnel.Engine.Tests.UI;

public sealed class InputFieldTests : IDisposable
{
    private readonly UIRig _rig = new("""
        <Object name="Field" size="400,80"><Image /><InputField textLabel="Text" placeholder="Hint" />
          <Object name="Hint" anchor="stretch"><Label text="Account" /></Object>
          <Object name="Text" anchor="stretch" inset="20"><Label alignment="Left" /></Object>
        </Object>
        <Object name="Next" pos="0,-200" size="400,80"><Image /><InputField /></Object>
        """);

    public InputFieldTests() => _rig.Host.Tap(_rig.At("Field"));

    private InputField Field => _rig.Get<InputField>("Field");

    private Label Label => _rig.Get<Label>("Text");

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// With a limit of 4, "abc😀d" stops at "abc": the emoji takes two UTF-16 units and would make
    /// 5, and the "d" behind it is not let in either. In the whole-number case the Arabic-Indic
    /// digit becomes 3, the signs, space and letter drop out, and the limit cuts the 5, leaving
    /// "1234".
    /// </summary>
    [Theory]
    [InlineData(ContentKind.Any, 0, "a\nb\t<i>", "ab<i>")]
    [InlineData(ContentKind.Any, 4, "abc😀d", "abc")]
    [InlineData(ContentKind.WholeNumber, 4, "+1 2-٣x45", "1234")]
    [InlineData(ContentKind.LettersAndDigits, 0, "PL 12é_3", "PL123")]
    [InlineData(ContentKind.EmailAddress, 0, " a.b+c@d@e.org,", "a.b+c@de.org")]
    public void Pasted_text_is_held_to_the_restrictions(ContentKind kind, int limit, string pasted, string expected)
    {
        (Field.ContentKind, Field.CharacterLimit, _rig.Platform.Clipboard) = (kind, limit, pasted);

        Press("^V");

        Assert.Equal((expected, expected), (Field.Text, Label.Text));
    }

    // "+" holds Shift and "^" the shortcut key. The bar marks the caret.
    [Theory]
    [InlineData("ab👨‍👩‍👧", "Backspace", "ab|")]
    [InlineData("ae\u0301b", "Left Left Delete", "a|b")]
    [InlineData("one two", "^Backspace", "one |")]
    [InlineData("one two", "Home +^Right ^X End ^V", " twoone|")]
    [InlineData("abc", "+Left +Left Left", "a|bc")]
    [InlineData("abc", "^A ^C Delete Backspace ^V ^V", "abcabc|")]
    public void Keys_edit_whole_text_elements(string typed, string keys, string expected)
    {
        _rig.Host.Type(typed);

        Press(keys);

        // The bar goes in at the caret, so one string checks both text and caret. In "abc", two
        // shifted Lefts select "bc" with the caret at 1, and the plain Left then only collapses
        // the selection to its start, giving "a|bc".
        Assert.Equal(expected, Field.Text.Insert(Field.CaretIndex, "|"));
    }

    [Fact]
    public void A_composition_shows_but_enters_only_when_finished()
    {
        var changes = new List<string>();
        Field.OnValueChanged.Add(changes.Add);

        _rig.Host.Send(InputEvent.Composing("ni"));
        // While a composition is open, these keys must neither edit the field nor end the editing.
        // The hint is hidden already, although Text is still empty.
        Press("Backspace Enter");
        Assert.Equal(("", "ni", false), (Field.Text, Label.Text, _rig.Get<Label>("Hint").Enabled));
        _rig.Host.Type("你");

        Assert.Equal(["你"], changes);
        Assert.Equal("你", Label.Text);
    }

    [Fact]
    public void The_mouse_selects_by_dragging_and_by_double_click()
    {
        _rig.Host.Type("one two three");
        _rig.Host.StepSeconds(1);

        // Dragging from caret 1 to caret 6 covers characters 1 to 5 of "one two three", which are
        // "ne tw".
        _rig.Host.Drag(CaretPoint(1), CaretPoint(6));
        Assert.Equal("ne tw", Field.SelectedText);

        _rig.Host.Tap(CaretPoint(10));
        _rig.Host.Tap(CaretPoint(10));
        Assert.Equal("three", Field.SelectedText);
    }

    [Fact]
    public void A_long_text_slides_to_keep_the_caret_in_the_field()
    {
        _rig.Host.Type(new string('m', 60));
        // The field is 400 wide and the text inset by 20, so the visible part runs from -180 to
        // 180 around the centre. The caret rests at the right end after typing and at the left end
        // after Home.
        Assert.Equal(_rig.At("Field", 180).X, CaretPoint(60).X, 0.5f);

        Press("Home");
        Assert.Equal(_rig.At("Field", -180).X, CaretPoint(0).X, 0.5f);
    }

    [Fact]
    public void A_secret_is_neither_shown_nor_copied()
    {
        Field.ContentKind = ContentKind.Secret;
        _rig.Host.Type("key");

        Press("^A ^C");

        // The label gets one bullet for each character, while Text keeps what was typed.
        Assert.Equal(("key", "•••", ""), (Field.Text, Label.Text, _rig.Platform.Clipboard));
    }

    [Theory]
    [InlineData("Enter", false)]
    [InlineData("Tab", true)]
    [InlineData("tap elsewhere", false)]
    [InlineData("hide", false)]
    public void Editing_ends_once_and_gives_the_keyboard_up(string how, bool isPassedOn)
    {
        var ends = new List<string>();
        Field.OnEndEdit.Add(ends.Add);
        _rig.Host.Type("a");

        // The two phrases are actions of their own; other values go to Press as key names.
        Action end = how switch
        {
            "tap elsewhere" => () => _rig.Host.Tap(Vector2.One),
            "hide" => () => Field.SceneObject.SetActive(false),
            _ => () => Press(how),
        };
        end();
        _rig.Host.Type("b");

        Assert.Equal(["a"], ends);
        // The "b" typed after the end shows who has the keyboard: after Tab it lands in Next,
        // otherwise in neither field.
        Assert.Equal(("a", isPassedOn ? "b" : ""), (Field.Text, _rig.Get<InputField>("Next").Text));
        Assert.Equal(isPassedOn, _rig.Platform.IsTakingText);
    }

    [Fact]
    public void The_caret_blinks_until_nobody_has_typed_or_pointed_for_ten_seconds_and_then_stays_shown()
    {
        // The template declares no object of this name; the field makes it.
        var caret = _rig.Get<Image>("Caret");
        Assert.Equal([false, true], Watch(caret, seconds: 9.5f));

        // Moves on from 9.5 to 10.5 seconds without input, past the limit of ten.
        _rig.Host.StepSeconds(1);
        Assert.Equal([true], Watch(caret, seconds: 5));

        _rig.Host.Type("a");
        Assert.Equal([false, true], Watch(caret, seconds: 2));
    }

    /// <summary>The states that an image takes over some frames.</summary>
    private SortedSet<bool> Watch(Image image, float seconds)
    {
        // The set is sorted with false before true, so the result does not depend on the state in
        // which the blinking began.
        var seen = new SortedSet<bool>();
        // Counts 60 frames to the second, so 9.5 seconds are 570 steps.
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            _rig.Host.Step();
            seen.Add(image.Enabled);
        }

        return seen;
    }

    /// <summary>
    /// Reads the label's current layout, so the point is valid only until the text changes or
    /// slides.
    /// </summary>
    private Vector2 CaretPoint(int index) =>
        Vector2.Transform(Label.GetCaretRect(index).Center, Label.Transform.LocalToWorld);

    private void Press(string keys)
    {
        // Keys are separated by single spaces. The prefixes are read first and then trimmed off,
        // in either order; a name that is no Key makes Enum.Parse throw and fails the test.
        foreach (var key in keys.Split(' '))
        {
            var modifiers = (key.Contains('+') ? KeyModifiers.Shift : 0)
                | (key.Contains('^') ? KeyModifiers.Shortcut : 0);
            _rig.Host.Send(InputEvent.KeyDown(Enum.Parse<Key>(key.TrimStart('+', '^')), modifiers));
        }
    }
}
