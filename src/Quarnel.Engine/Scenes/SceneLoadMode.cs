namespace Quarnel.Engine.Scenes;

/// <summary>What a scene load does with the objects that are there.</summary>
public enum SceneLoadMode
{
    /// <summary>Destroys all but those that outlive scenes.</summary>
    Replace,

    /// <summary>Keeps them, and the current scene's name.</summary>
    Additive,
}
