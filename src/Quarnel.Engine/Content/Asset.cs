namespace Quarnel.Engine.Content;

/// <summary>Data that scene objects share, usually loaded from content by path.</summary>
public abstract class Asset : EngineObject
{
    protected Asset() => GameEngine.Running?.MadeAssets.Add(this, null);

    /// <summary>For a loaded asset, its file's name without folders and extension.</summary>
    public override string Name { get; set; } = "";

    /// <summary>The path that it was loaded from; empty for an asset made by code.</summary>
    public string Path { get; internal set; } = "";

    /// <summary>Frees what the asset holds. Its library loads it anew when it is next asked for.</summary>
    public void Destroy()
    {
        if (!IsDestroyed)
        {
            IsDestroyed = true;
            OnDestroy();
        }
    }

    protected virtual void OnDestroy()
    {
    }
}
