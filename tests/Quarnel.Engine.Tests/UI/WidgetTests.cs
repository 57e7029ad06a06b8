/*
 * Tests buttons, toggles, sliders, dropdowns and value signals from input to result. Each test
 * writes a small object tree as markup, builds it in its own UIRig and sends pointer events
 * through the rig's host, at points that At finds from an object's name and an optional offset. It
 * then reads the widget or its scene object back.
 */
using Quarnel.Engine.Input;
using Quarnel.Engine.UI;

namespace Quarnel.Engine.Tests.UI;

public sealed class WidgetTests
{
    /// <summary>
    /// The button sits under a CanvasGroup, and interactable='false' on either of the two is enough
    /// to stop the click.
    /// </summary>
    [Theory]
    [InlineData("", "", PointerButton.Left, 1)]
    [InlineData("", "", PointerButton.Right, 0)]
    [InlineData("", "interactable='false'", PointerButton.Left, 0)]
    [InlineData("interactable='false'", "", PointerButton.Left, 0)]
    public void A_button_answers_only_the_primary_button_while_it_may(
        string group, string button, PointerButton pressed, int expected)
    {
        using var rig = new UIRig($"""
            <Object><CanvasGroup {group} /><Object name="Key" size="200"><Image /><Button {button} /></Object></Object>
            """);
        var clicks = 0;
        rig.Get<Button>("Key").OnClick.Add(() => clicks++);

        rig.Host.Send(InputEvent.PointerDown(rig.At("Key"), button: pressed));
        rig.Host.Send(InputEvent.PointerUp(rig.At("Key"), button: pressed));

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void A_button_squashes_at_once_keeps_a_press_at_its_edge_and_gets_its_scale_back()
    {
        using var rig = new UIRig("<Object name='Key' size='200' scale='2'><Image /><Button /></Object>");
        var clicks = 0;
        rig.Get<Button>("Key").OnClick.Add(() => clicks++);
        // The point is taken once, before the press, while the button has its full scale of 2. The
        // release reuses it after the button has shrunk, and must still count as a click.
        var edge = rig.At("Key", 99);

        rig.Host.Send(InputEvent.PointerDown(edge, pointerId: 0));
        // The test takes no step between the press and this check, so the squash must show at
        // once. The range is 85 to 95 per cent of the authored scale.
        Assert.InRange(rig["Key"].LocalScale.X, 1.7f, 1.9f);
        rig.Host.Step(30);
        rig.Host.Send(InputEvent.PointerUp(edge, pointerId: 0));
        rig.Host.StepSeconds(1);

        Assert.Equal(1, clicks);
        // The comparison is exact, and 2 rather than 1 shows that the authored scale comes back.
        Assert.Equal(2, rig["Key"].LocalScale.X);
    }

    [Fact]
    public void A_group_keeps_exactly_one_toggle_on()
    {
        using var rig = new UIRig("""
            <Object name="Choices"><ToggleGroup />
              <Object name="A" pos="-100,0" size="100"><Image /><Toggle group="Choices" isOn="true" mark="Tick" />
                <Object name="Tick" />
              </Object>
              <Object name="B" pos="100,0" size="100"><Image /><Toggle group="Choices" /></Object>
            </Object>
            """);
        // Both toggles write to one list, so the order of their signals is checked too: A goes off
        // before B goes on.
        var changes = new List<string>();
        rig.Get<Toggle>("A").OnValueChanged.Add(isOn => changes.Add($"A {isOn}"));
        rig.Get<Toggle>("B").OnValueChanged.Add(isOn => changes.Add($"B {isOn}"));

        rig.Host.Tap(rig.At("B"));
        // This tap hits the toggle that is already on. It must neither switch B off, which would
        // leave the group with none on, nor raise another signal.
        rig.Host.Tap(rig.At("B"));

        Assert.Equal(["A False", "B True"], changes);
        Assert.False(rig["Tick"].SceneObject.IsActive);
    }

    /// <summary>
    /// The track runs from -200 to 200, so a pointer at 100 stands at 300 / 400 = 0.75, or 7.5 of
    /// 10. With whole numbers, 90 gives 7.25 and so 7. A press at 20 lands on the 60 wide knob,
    /// which rests at 0, and leaves the value at 5 instead of jumping to 5.5. With only two values,
    /// a press that hardly moves flips the value wherever it lands: 150 turns 1 into 0.
    /// </summary>
    [Theory]
    [InlineData("value='5' maxValue='10'", 100, 100, 7.5f)]
    [InlineData("value='5' maxValue='10' direction='RightToLeft'", 100, 100, 2.5f)]
    [InlineData("value='5' maxValue='10' wholeNumbers='true'", 0, 90, 7)]
    [InlineData("value='5' maxValue='10'", 20, 20, 5)]
    [InlineData("value='5' maxValue='10'", 0, -300, 0)]
    [InlineData("value='1' wholeNumbers='true'", 150, 150, 0)]
    [InlineData("value='0' wholeNumbers='true'", -150, -135, 1)]
    [InlineData("value='0' wholeNumbers='true'", -150, 150, 1)]
    public void A_slider_follows_the_pointer_and_a_two_valued_one_is_a_switch(
        string settings, float from, float to, float expected)
    {
        using var rig = new UIRig($"""
            <Object name="Slider" size="400,60"><Image /><Slider {settings} handle="Knob" />
              <Object name="Knob" size="60"><Image /></Object>
            </Object>
            """, canvas: "renderMode='ScreenCamera' camera='Eye'");

        rig.Host.Drag(rig.At("Slider", from), rig.At("Slider", to));
        rig.Host.StepSeconds(1);

        var slider = rig.Get<Slider>("Slider");
        // The normalised value is mirrored for a right-to-left slider: 2.5 of 10 is 0.25, its
        // place is 0.75, and the knob belongs at 0.75 * 400 - 200 = 100.
        var place = slider.Direction == TrackDirection.LeftToRight
            ? slider.NormalizedValue
            : 1 - slider.NormalizedValue;
        Assert.Equal(expected, slider.Value, 0.01f);
        Assert.Equal((place * 400) - 200, rig["Knob"].LocalPosition.X, 0.1f);
    }

    [Fact]
    public void A_dropdown_unfolds_above_later_objects_and_folds_on_a_choice_or_a_click_elsewhere()
    {
        using var rig = new UIRig("""
            <Object name="Kind" size="300,80"><Image />
              <Dropdown options="one;two;three" caption="Caption" list="List" item="Item" />
              <Object name="Caption"><Label /></Object>
              <Object name="List" active="false" anchor="bottom" pivot="0.5,1" size="300,0"><VerticalLayoutGroup />
                <Object name="Item" active="false" size="300,80"><Label /><Button /></Object>
              </Object>
            </Object>
            <Object pos="0,-300" size="750,500"><Image /><Button /></Object>
            """);
        var dropdown = rig.Get<Dropdown>("Kind");

        rig.Host.Tap(rig.At("Kind"));
        // An offset of 300 is outside the 300 wide list, which ends at 150, but on the large
        // button below. The list must fold and the value stay 0.
        rig.Host.Tap(rig.At("Kind", 300, -160));
        Assert.Equal((false, 0), (dropdown.IsOpen, dropdown.Value));

        rig.Host.Tap(rig.At("Kind"));
        // The list hangs from the bottom edge at -40 in rows of 80, so -160 is the middle of the
        // second row. The later button covers this point as well, and the choice succeeds only if
        // the list takes the tap first.
        rig.Host.Tap(rig.At("Kind", 0, -160));
        Assert.Equal((false, 1, "two"), (dropdown.IsOpen, dropdown.Value, rig.Get<Label>("Caption").Text));
    }

    [Fact]
    public void Values_in_a_template_raise_no_signals()
    {
        using var rig = new UIRig("""
            <Object name="Witness">
              <Slider onValueChanged="SceneObject.SetActive(false)" value="1" />
              <Toggle onValueChanged="SceneObject.SetActive(false)" isOn="true" />
              <InputField onValueChanged="SceneObject.SetActive(false)" text="a" />
            </Object>
            """);

        // Each handler would switch Witness off, so a single signal raised while the template sets
        // its values would show here.
        Assert.True(rig["Witness"].SceneObject.IsActive);
    }
}
