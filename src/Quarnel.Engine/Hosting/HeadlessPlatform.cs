namespace Quarnel.Engine.Hosting;

/// <summary>A platform without a desktop: it only remembers what was asked of it.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    public string Clipboard { get; set; } = "";

    public List<string> OpenedUrls { get; } = [];

    public bool IsTakingText { get; private set; }

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public void StartTextInput(Rect screenArea) => IsTakingText = true;

    public void StopTextInput() => IsTakingText = false;
}
