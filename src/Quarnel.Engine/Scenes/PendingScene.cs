using Quarnel.Engine.Content;

namespace Quarnel.Engine.Scenes;

/// <summary>A scene that is to be entered at the start of the next frame.</summary>
internal sealed record PendingScene(string Name, Template Template, SceneLoadMode Mode)
{
    /// <summary>True once its turn has come, or a later request has taken its place.</summary>
    public bool IsOver { get; set; }
}
