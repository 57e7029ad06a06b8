namespace Quarnel.Engine;

/// <summary>The picture quality that the app asks for. These are wishes, which a host may disregard.</summary>
public sealed class Quality
{
    public static Quality Current => GameEngine.Current.Quality;

    /// <summary>From 0, the fastest, to 5, the finest.</summary>
    public int Level { get; set; } = 5;

    /// <summary>How many bones may move one vertex of a jointed picture.</summary>
    public int SkinningBones { get; set; } = 2;

    /// <summary>Samples per pixel; 0 is off.</summary>
    public int AntiAliasing { get; set; }

    public bool VerticalSync { get; set; } = true;

    /// <summary>The full-screen resolution in pixels, or null to leave the size to the host.</summary>
    public (int Width, int Height)? FullScreenResolution { get; set; }
}
