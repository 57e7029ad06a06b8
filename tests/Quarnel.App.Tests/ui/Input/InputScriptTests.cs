/*
 * Checks what CUIEventScript makes of presses, and which elements the custom raycasters hit. The
 * press tests send raw pointer events to a backdrop that closes its form when clicked, so a closed
 * form stands for a recognised click. The raycaster tests build a form through StartWith, with the
 * raycaster as a parameter, and compare the names that HitsAt returns. Tile modes work from stored
 * positions, so those tests step some frames after a change.
 */
using Framework;
using Quarnel.App.UI.Input.Dormant;
using UGUI;
using static Quarnel.App.Tests.UI.FormRig;

namespace Quarnel.App.Tests.UI.Input;

public sealed class InputScriptTests
{
    /// <summary>
    /// Spans 300 to each side of the middle, so the points (5, 5) and (45, 47) used below lie
    /// outside it.
    /// </summary>
    private const string Backdrop =
        "<Object name='Back' size='600'><Image /><CUIEventScript m_closeFormWhenClicked='true' /></Object>";

    [Theory]
    [InlineData(0.5f, 0, true)]
    [InlineData(1.1f, 0, false)]
    [InlineData(0, 50, false)]
    public void A_click_closes_the_form_but_a_hold_or_a_drag_does_not(float held, float moved, bool closes)
    {
        using var app = Start(("A", Backdrop));
        var form = Open("A");
        var script = form.SceneObject.Require<CUIEventScript>("Back");
        var end = Center + new Vector2(moved, 0);

        app.Send(InputEvent.PointerDown(Center, pointerId: 2));
        // While the press lasts, the handler links the script to finger 2. After the release the
        // finger has handler 0, whether or not the form closed.
        Assert.True(CUIInputHandler.GetTouch(script.InstanceId, out var touch) && touch.FingerId == 2);
        app.StepSeconds(held);
        app.Send(InputEvent.PointerMove(end, pointerId: 2));
        app.Send(InputEvent.PointerUp(end, pointerId: 2));

        Assert.Equal((closes, 0), (CUIManager.Instance.GetForm("A") is null, CUIInputHandler.GetTouchHandlerID(2)));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(3, true)]
    public void A_long_pause_ends_a_press_as_a_click(float seconds, bool closes)
    {
        using var app = Start(("A", Backdrop));
        var form = Open("A");
        app.Send(InputEvent.PointerDown(Center));

        // The pointer isn't released in this test, so only the length of the pause can end the
        // press: after 1 second it is still open, after 3 it counts as a click.
        app.Engine.SetPaused(true);
        app.StepSeconds(seconds);
        app.Engine.SetPaused(false);

        Assert.Equal(closes, form.IsNeedClose());
    }

    /// <summary>
    /// The engine's mode goes by RaycastTarget, so it finds Plain and misses Front. The other modes
    /// ask for an event script instead, so they find Front and miss Plain. Off is inactive and
    /// missing from both.
    /// </summary>
    [Theory]
    [InlineData("TolmarGraphicRaycaster raycastMode='Engine'", "Plain Back")]
    [InlineData("TolmarGraphicRaycaster raycastMode='Tolmar'", "Front Back")]
    [InlineData("TolmarGraphicRaycaster raycastMode='Tolmar_tile'", "Front Back")]
    [InlineData("GameGraphicRaycaster raycastMode='Game_tile'", "Front Back")]
    public void A_custom_raycaster_hits_the_shown_images_that_have_an_event_script(string raycaster, string hits)
    {
        using var app = StartWith(raycaster);

        Assert.Equal(hits, HitsAt(Center));
        Assert.Equal("", HitsAt(new Vector2(5, 5)));
    }

    [Fact]
    public void Tiles_follow_a_moved_element_only_when_the_form_asks()
    {
        using var app = StartWith("TolmarGraphicRaycaster raycastMode='Tolmar_tile'");
        var corner = new Vector2(45, 47);
        // The anchored position counts from the middle of the form, hence the subtraction.
        app.Find("Front").Transform.AnchoredPosition = corner - Center;
        app.Step(5);
        // Five frames later the tiles still hold the old place; only the request below makes them
        // follow.
        Assert.Equal("", HitsAt(corner));

        CUIManager.Instance.GetForm("A")!.RequestTolmarGraphicRaycasterUpdateTiles();
        app.Step(3);
        Assert.Equal("Front", HitsAt(corner));

        // Removal works at once, without new tiles or a step.
        app.Find<TolmarGraphicRaycaster>("A").RemoveGameObject(app.Find("Front"));
        Assert.Equal("", HitsAt(corner));
    }

    [Fact]
    public void The_game_raycaster_makes_new_tiles_for_a_new_screen_size()
    {
        using var app = StartWith("GameGraphicRaycaster raycastMode='Game_tile'");

        app.Engine.Resize(1500, 2668);
        app.Step(2);

        // The screen is twice as large, so its middle has moved to twice the old point.
        Assert.Equal("Front Back", HitsAt(Center * 2));
    }

    private static TestApp StartWith(string raycaster)
    {
        var options = new AppOptions();
        // Written out in full because the raycaster has to sit on the root. The elements share one
        // centre, and later ones lie on top, so hits come in the order Plain, Front, Back.
        options.Content.Add("A.xml", $"""
            <Object name="A" layer="UI">
              <Canvas /><CanvasScaler /><{raycaster} /><CUIForm />
              {Backdrop}
              <Object name="Front" size="50"><Image RaycastTarget="false" /><CUIEventScript /></Object>
              <Object name="Off" size="50" active="false"><Image /><CUIEventScript /></Object>
              <Object name="Plain" size="50"><Image /></Object>
            </Object>
            """);
        var app = Start(options);
        Open("A");
        app.Step();
        return app;
    }

    private static string HitsAt(Vector2 point)
    {
        List<RaycastResult> results = [];
        EventSystem.Current!.RaycastAll(new PointerEventData { Position = point }, results);
        return string.Join(' ', results.Select(result => result.SceneObject.Name));
    }
}
