namespace Quarnel.Engine.Rendering;

/// <summary>The coarse order in which a camera draws renderers and canvases, from back to front.</summary>
public enum SortingLayer
{
    Background = -1,
    Default,
    Game,
    Effects,
    UI,
}
