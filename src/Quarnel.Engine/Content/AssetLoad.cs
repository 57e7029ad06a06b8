using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.Content;

/// <summary>A load that completes at the start of the next frame. A load that fails is logged and gives null.</summary>
public sealed class AssetLoad<T> : Wait
    where T : Asset
{
    private bool _isDone;

    public AssetLoad(Func<T?> load) => GameEngine.Current.Post(() =>
    {
        _isDone = true;
        Asset = load();
    });

    public override bool IsDone => _isDone;

    public float Progress => _isDone ? 1 : 0;

    public T? Asset { get; private set; }
}
