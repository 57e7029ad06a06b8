/*
 * Checks that HollowOutMask blocks the pointer across the canvas except over its target.
 */
namespace Quarnel.App.Tests.UI.Widgets;

public class HollowOutMaskTests
{
    [Fact]
    public void Only_the_target_can_be_reached_through_the_mask_wherever_it_moves()
    {
        using var app = TestApp.StartEmpty(new AppOptions
        {
            Content =
            {
                {
                    "Masked.xml", """
                    <Object name="Canvas">
                      <Canvas /><GraphicRaycaster /><EventSystem />
                      <Object name="Target" pos="-200,0" size="100,100"><Image /></Object>
                      <Object name="Other" pos="200,0" size="100,100"><Image /></Object>
                      <Object name="Mask" anchor="stretch"><HollowOutMask _target="Target" /></Object>
                    </Object>
                    """
                },
            },
        });
        Assets.Require<Template>("Masked").Instantiate();
        // The target moves after the mask was set up, so the opening has to follow it to its new
        // place.
        app.Find("Target").Transform.AnchoredPosition = new Vector2(0, 300);
        app.Step();
        Assert.Equal((true, false), (app.IsReachable("Target"), app.IsReachable("Other")));

        // Without a target the mask has no opening. No frame runs before the check, so the change
        // must work at once.
        app.Find<App.UI.Widgets.HollowOutMask>("Mask").SetTarget(null);

        Assert.False(app.IsReachable("Target"));
    }
}
