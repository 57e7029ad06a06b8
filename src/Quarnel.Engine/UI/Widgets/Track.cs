using Quarnel.Engine.Input;
using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.UI;

/// <summary>
/// The geometry that sliders and scroll bars share. A place on a track runs from 0 at its start to 1.
/// </summary>
internal static class Track
{
    public static float PlaceOf(this TrackDirection direction, PointerEventData pointer, Transform track)
    {
        var axis = AxisOf(direction);
        var length = track.Size[axis];
        var place = length > 0 ? (pointer.PositionIn(track)[axis] - track.Rect.Min[axis]) / length : 0;
        return IsReversed(direction) ? 1 - place : place;
    }

    /// <summary>Anchors a part between two places of its parent. Its anchors across the track stay.</summary>
    public static void Anchor(this TrackDirection direction, Transform? part, float from, float to)
    {
        if (part is null)
        {
            return;
        }

        var axis = AxisOf(direction);
        part.AnchorMin = part.AnchorMin.WithElement(axis, IsReversed(direction) ? 1 - to : from);
        part.AnchorMax = part.AnchorMax.WithElement(axis, IsReversed(direction) ? 1 - from : to);
    }

    private static int AxisOf(TrackDirection direction) =>
        direction is TrackDirection.LeftToRight or TrackDirection.RightToLeft ? 0 : 1;

    private static bool IsReversed(TrackDirection direction) =>
        direction is TrackDirection.RightToLeft or TrackDirection.TopToBottom;
}
