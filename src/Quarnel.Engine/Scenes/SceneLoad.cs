using Quarnel.Engine.Content;

namespace Quarnel.Engine.Scenes;

/// <summary>
/// A scene load that is spread over two frames: its file is found in the first and entered in the second. One that
/// fails is logged and ends, and so does, in silence, one that another load overtakes.
/// </summary>
public sealed class SceneLoad : Wait
{
    private PendingScene? _pending;
    private bool _hasRead;

    internal SceneLoad(string name, Func<Template> read, SceneLoadMode mode) => GameEngine.Current.Post(() =>
    {
        _hasRead = true;
        _pending = GameEngine.Current.Graph.RequestScene(name, read(), mode);
    });

    public override bool IsDone => _hasRead && _pending is not { IsOver: false };

    /// <summary>From 0 to 1.</summary>
    public float Progress => IsDone ? 1 : _hasRead ? 0.5f : 0;
}
