/*
 * Holds a sample address as a constant, which callers compile in.
 */
namespace Quarnel.App.Devtools.Demos.Screens;

/// <summary>Sample addresses.</summary>
public static class Links
{
    public const string ShareLink = "https://example.com/share";
}
