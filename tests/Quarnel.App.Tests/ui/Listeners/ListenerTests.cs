/*
 * Checks how click handlers are added, removed and held back, by tapping a button in the middle of
 * a form and noting the calls in a list. The first test uses UIEventListener, which collects
 * handlers; the second uses EventTriggerListener, where timing decides between a click, a long
 * press and nothing.
 */
using Quarnel.App.UI.Listeners;
using static Quarnel.App.Tests.UI.FormRig;

namespace Quarnel.App.Tests.UI.Listeners;

public sealed class ListenerTests
{
    [Theory]
    [InlineData("<Image />")]
    [InlineData("")]
    public void Handlers_add_up_and_come_off_one_by_one_with_or_without_a_graphic(string graphic)
    {
        using var app = Start(("A", $"<Object name='Button' size='99'>{graphic}</Object>"));
        var button = Open("A").SceneObject.Require("Button");
        List<string> calls = [];
        void OnClick(PointerEventData _) => calls.Add("click");

        UIEventListener.AddOnClickListener(button, OnClick);
        // The same handler is added twice on purpose: it runs twice for the first tap, and one
        // removal leaves one call for the second. Within each tap the order is down, up, click.
        UIEventListener.AddOnClickListener(button, OnClick);
        UIEventListener.AddOnPointerDownListener(button, _ => calls.Add("down"));
        UIEventListener.AddOnItemClickListener(button, _ => calls.Add("up"));
        app.Tap(Center);
        UIEventListener.RemoveOnClickListener(button, OnClick);
        app.Tap(Center);

        Assert.Equal("down up click click down up click", string.Join(' ', calls));
    }

    /// <summary>
    /// The first tap gives the first "click". A second one 0.2 seconds later is dropped, while 0.3
    /// is enough. Held for 1.5 seconds, the press ends as "long", and its release adds no click.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0, "click")]
    [InlineData(0.3f, 0, "click click")]
    [InlineData(0.3f, 1.5f, "click long")]
    public void A_click_is_dropped_too_soon_after_another_or_after_a_long_press(float gap, float held, string expected)
    {
        using var app = Start(("A", "<Object name='Button' size='99'><Image /></Object>"));
        var listener = EventTriggerListener.Get(Open("A").SceneObject.Require("Button"));
        List<string> calls = [];
        listener.onClick = _ => calls.Add("click");
        listener.onLongPress = _ => calls.Add("long");
        app.StepSeconds(1);

        app.Tap(Center);
        app.StepSeconds(gap);
        app.Send(InputEvent.PointerDown(Center));
        app.StepSeconds(held);
        app.Send(InputEvent.PointerUp(Center));

        Assert.Equal(expected, string.Join(' ', calls));
    }
}
