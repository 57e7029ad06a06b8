namespace Quarnel.Engine.Rendering;

/// <summary>What a canvas that is drawn on holds from the frames before.</summary>
public enum FrameHistory
{
    /// <summary>Nothing that counts: the frame is drawn whole, and the canvas is not followed.</summary>
    None,

    /// <summary>It keeps its pixels from now on, but does not hold a frame yet: this one is drawn whole.</summary>
    Fresh,

    /// <summary>It holds the last frame drawn with a history, so only what differs from it is drawn.</summary>
    Kept,
}
