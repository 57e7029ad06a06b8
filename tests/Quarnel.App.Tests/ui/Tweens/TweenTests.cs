/*
 * Plays the button, frame and diamond tweens in a small form and checks what the user sees during
 * and after them. Open puts the given XML into an object named It and runs one frame. Watch then
 * samples the sprite that It shows, so a run of frames can be compared with a string of digits.
 */
using Quarnel.App.UI.Tweens.Dormant;

namespace Quarnel.App.Tests.UI.Tweens;

public sealed class TweenTests
{
    private const string Frames = "frames='Game/Block1;Game/Block2;Game/Block3'";

    [Fact]
    public void A_button_gets_its_look_back_after_two_fingers_and_a_release_outside()
    {
        using var app = Open("<Image color='#FF0000' /><UIButtonClickTween />");
        var image = app.Find<Image>("It");
        app.Send(InputEvent.PointerDown(FormRig.Center, 0));
        // The second finger comes down on a button that is already small and dark. That look must
        // not be taken for the one to restore.
        app.Send(InputEvent.PointerDown(FormRig.Center, 1));
        Assert.Equal(new Vector3(0.95f, 0.95f, 1), image.Transform.LocalScale);
        Assert.Equal(Color.FromBytes(180, 180, 180), image.Color);

        app.Send(InputEvent.PointerUp(Vector2.Zero, 0));
        app.Send(InputEvent.PointerUp(Vector2.Zero, 1));
        Assert.Equal((Vector3.One, new Color(1, 0, 0)), (image.Transform.LocalScale, image.Color));
    }

    /// <summary>
    /// With a pause, block 3 stays for five looks before the round starts again. Without a loop it
    /// stays for good.
    /// </summary>
    [Theory]
    [InlineData("tweenCD='1'", "123333312")]
    [InlineData("isLoop='false'", "123333333")]
    public void A_gif_pauses_between_rounds_or_stays_on_its_last_frame(string settings, string expected)
    {
        using var app = Open($"<Image /><UIGif {Frames} {settings} />");
        Assert.Equal(expected, Watch(app, expected.Length));
    }

    [Fact]
    public void A_book_plays_once_for_a_tap_and_ignores_taps_meanwhile()
    {
        using var app = Open($"<Image sprite='Game/Block6' /><UIBookTween {Frames} isLoop='false' />");
        Assert.Equal("66", Watch(app, 2));
        app.Tap("It");
        Assert.Equal("1", Watch(app, 1));
        // A tap that restarted the book would bring block 1 back; it goes on with 2 and 3 instead.
        app.Tap("It");
        Assert.Equal("233", Watch(app, 3));
        Assert.False(app.Find<UIBookTween>("It").isPlaying);
    }

    [Fact]
    public void Added_diamonds_scatter_ten_at_most_and_end_on_the_exact_number()
    {
        using var app = Open("<Label /><Object name='Icon'><Image /></Object>");
        var label = app.Find<Label>("It");
        UITween.AddDiamond(app.Find<Image>("Icon"), label, 5, 123456789);
        app.StepSeconds(0.95f);
        // Ten copies and the Icon itself, which is a child of the label too.
        Assert.Equal(11, label.Transform.ChildCount);
        Assert.All(label.Transform.Children.ToArray(), copy => Assert.InRange(copy.AnchoredPosition.Y, 0, 100));

        app.StepSeconds(0.8f);
        // 123456789 has no exact float value, so the final text can't come from a number rounded
        // to float.
        Assert.Equal((1, "123456789"), (label.Transform.ChildCount, label.Text));
    }

    private static TestApp Open(string body)
    {
        var app = FormRig.Start(("Form", $"<Object name='It' size='200,200'>{body}</Object>"));
        FormRig.Open("Form");
        app.Step();
        return app;
    }

    /// <summary>The number of the block that shows, looked at a little less often than the frames change.</summary>
    private static string Watch(TestApp app, int looks)
    {
        var seen = "";
        for (var i = 0; i < looks; i++)
        {
            app.Step(8);
            // The last character of the name stands for the block, so block numbers need to have
            // one digit.
            seen += app.Find<Image>("It").Sprite!.Name[^1];
            app.Step(8);
        }

        return seen;
    }
}
