/*
 * Scrolls a page 5000 high inside a view 500 high by drag, flick, wheel, code and scrollbar. The
 * page hangs from the top edge, so Offset is 0 at the start and 4500 at the end, and the tests
 * mostly compare that number. The page is also a button, which shows whether a gesture was taken
 * for a click. The canvas is seen through a camera, so pointer positions come from the rig's At.
 */
using Quarnel.Engine.Input;
using Quarnel.Engine.UI;

namespace Quarnel.Engine.Tests.UI;

public sealed class ScrollViewTests : IDisposable
{
    private readonly UIRig _rig = new("""
        <Object name="View" size="400,500"><Image /><ScrollView content="Page" verticalScrollbar="Bar" />
          <Object name="Page" anchor="top" pivot="0.5,1" size="400,5000"><Image /><Button /></Object>
        </Object>
        <Object name="Bar" pos="250,0" size="30,500"><Image /><Scrollbar handle="Grip" direction="BottomToTop" />
          <Object name="Grip" anchor="stretch" />
        </Object>
        """, canvas: "renderMode='ScreenCamera' camera='Eye'");

    private ScrollView View => _rig.Get<ScrollView>("View");

    private float Offset => _rig["Page"].AnchoredPosition.Y;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_flick_coasts_and_a_press_catches_it_without_clicking()
    {
        var clicks = 0;
        _rig.Get<Button>("Page").OnClick.Add(() => clicks++);

        _rig.Host.Drag(_rig.At("View", 0, -150), _rig.At("View", 50, 150));
        _rig.Host.Step(10);
        // The drag itself covers 300, so anything above that is coasting.
        Assert.InRange(Offset, 450, 650);
        _rig.Host.Tap(_rig.At("View"));
        var caught = Offset;
        _rig.Host.Step(10);

        // The 50 sideways in the drag must leave x at 0, and ten more frames must not move the
        // page after the catch.
        Assert.Equal(new Vector2(0, caught), _rig["Page"].AnchoredPosition);
        Assert.Equal(0, clicks);
    }

    /// <summary>
    /// The page is pulled 300 down from its start. Elastic content gives way by only a part of that
    /// and springs back, while clamped content does not move.
    /// </summary>
    [Theory]
    [InlineData(ScrollMovement.Elastic, -150, -40)]
    [InlineData(ScrollMovement.Clamped, 0, 0)]
    public void Content_pulled_past_its_end_comes_back(ScrollMovement movement, float least, float most)
    {
        View.Movement = movement;

        _rig.Host.Drag(_rig.At("View", 0, 150), _rig.At("View", 0, -150));
        Assert.InRange(Offset, least, most);
        _rig.Host.StepSeconds(1);

        Assert.Equal((0, Vector2.Zero), (Offset, View.Velocity));
    }

    [Fact]
    public void The_wheel_glides_and_stops_at_the_end()
    {
        _rig.Host.Send(InputEvent.Wheel(_rig.At("View"), new Vector2(0, -2)));
        // The glide has begun but has not reached the full distance of two wheel steps.
        Assert.InRange(Offset, 20, 140);
        _rig.Host.StepSeconds(1);
        Assert.Equal(2 * View.WheelStep, Offset, 0.1f);

        _rig.Host.Send(InputEvent.Wheel(_rig.At("View"), new Vector2(0, 50)));
        Assert.Equal(0, Offset);
    }

    [Fact]
    public void A_position_set_past_the_end_is_corrected_in_the_same_frame_and_reported_once()
    {
        var reports = new List<float>();
        View.OnValueChanged.Add(position => reports.Add(position.Y));

        _rig["Page"].AnchoredPosition = new Vector2(0, 4700);
        _rig.Host.Step(5);

        Assert.Equal(4500, Offset);
        // The normalized position is 0 at the bottom end. Reports for 4700 as well as 4500, or one
        // per frame, would make the list longer.
        Assert.Equal([0], reports);
    }

    [Fact]
    public void The_bar_shows_and_sets_the_position()
    {
        // The view shows 500 of 5000, so the grip fills a tenth of the bar and sits at its top,
        // from 0.9 to 1.
        Assert.Equal((0.9f, 1f), (_rig["Grip"].AnchorMin.Y, _rig["Grip"].AnchorMax.Y));

        // The grip is 50 high in a bar of 500 and can travel 450. Moving it by 225 is half of
        // that, hence half of 4500.
        _rig.Host.Drag(_rig.At("Grip"), _rig.At("Grip", 0, -225));

        Assert.Equal(2250, Offset, 1f);
        Assert.Equal(0.5f, View.VerticalNormalizedPosition, 0.001f);
    }
}
