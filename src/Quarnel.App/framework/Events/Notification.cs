namespace Quarnel.App.Framework.Events;

/// <summary>What an event of the <see cref="EventDispatcher"/> carries.</summary>
public class Notification(object? data, string type)
{
    public object? Data { get; set; } = data;

    public string Type { get; set; } = type;
}
