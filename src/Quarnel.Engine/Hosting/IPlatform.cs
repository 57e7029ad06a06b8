namespace Quarnel.Engine.Hosting;

/// <summary>
/// The services of the operating system that the host lends to the engine. Called on the main thread.
/// </summary>
public interface IPlatform
{
    string Clipboard { get; set; }

    /// <summary>Shows a document in the user's browser.</summary>
    void OpenUrl(string url);

    /// <summary>Starts sending text events, for a field that covers the given screen area.</summary>
    void StartTextInput(Rect screenArea);

    void StopTextInput();
}
