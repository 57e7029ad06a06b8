/*
 * Checks that ToastManager queues toasts and plays them in real time, with the time scale at zero.
 */
using Quarnel.App.UI.Toasts;

namespace Quarnel.App.Tests.UI.Toasts;

public sealed class ToastTests
{
    [Fact]
    public void Toasts_play_one_after_another_whatever_the_time_scale()
    {
        using var app = TestApp.StartBooted();
        Time.Scale = 0;
        ToastManager.Instance.ShowToast("first", 1);
        ToastManager.Instance.ShowToast("second", 0.5f);
        var toast = app.Find<CanvasGroup>("ToastRoot/Toast");
        var label = app.Find<Label>("Toast/Text");
        (string, float, float) State() => (label.Text, toast.Alpha, toast.Transform.AnchoredPosition.Y);

        // The looks come at 1.1, 1.6, 1.9 and 2.9 seconds: the first toast at rest, then nearly
        // faded and risen, the second at rest, and at last the root hidden.
        app.StepSeconds(1.1f);
        Assert.Equal(("first", 1, 0), State());
        app.StepSeconds(0.5f);
        Assert.True(State() is ("first", < 0.2f, > 195));
        app.StepSeconds(0.3f);
        Assert.Equal(("second", 1, 0), State());
        app.StepSeconds(1);
        Assert.False(app.IsShown("ToastRoot"));
    }
}
