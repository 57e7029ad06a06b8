namespace Quarnel.Engine;

/// <summary>
/// The picture quality that the app asks for. The desktop host applies the vertical sync and the full-screen
/// resolution to its window at the next picture that it shows. This engine has no use for the rest: it draws every
/// picture the same way, smooths edges as it draws them, and moves jointed pictures by their parts' transforms, with
/// no skinned vertices.
/// </summary>
public sealed class Quality
{
    public static Quality Current => GameEngine.Current.Quality;

    /// <summary>From 0, the fastest, to 5, the finest. Unused: this engine has one way to draw.</summary>
    public int Level { get; set; } = 5;

    /// <summary>How many bones may move one vertex of a jointed picture. Unused: no vertex is skinned.</summary>
    public int SkinningBones { get; set; } = 2;

    /// <summary>Samples per pixel; 0 is off. Unused: edges are smoothed as they are drawn.</summary>
    public int AntiAliasing { get; set; }

    /// <summary>Whether a picture waits for the display's refresh to be shown.</summary>
    public bool VerticalSync { get; set; } = true;

    /// <summary>
    /// The display mode in pixels that the window takes while it fills the screen, or null for the desktop's own.
    /// </summary>
    public (int Width, int Height)? FullScreenResolution { get; set; }
}
