namespace Quarnel.App.UI.Widgets.Dormant;

internal static class DragStep
{
    /// <summary>Whether a step lies strictly between 45 and 135 degrees from the up axis.</summary>
    public static bool IsSideways(Vector2 step) => Math.Abs(step.X) > Math.Abs(step.Y);
}
