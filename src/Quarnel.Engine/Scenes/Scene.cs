namespace Quarnel.Engine.Scenes;

/// <summary>A scene that has been loaded.</summary>
public readonly record struct Scene(string Name);
