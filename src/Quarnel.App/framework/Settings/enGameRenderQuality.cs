namespace Framework;

/// <summary>A grade of picture quality. A larger value is a lower quality.</summary>
public enum enGameRenderQuality
{
    eHigh = 0,
    eMedium = 1,
    eLow = 2,
}
