using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.Input;

/// <summary>Finds and calls the handlers of UI events.</summary>
internal static class EventDelivery
{
    /// <summary>The nearest object, from the given one upwards, with an enabled handler of a kind.</summary>
    public static SceneObject? FindHandler<THandler>(SceneObject? start)
    {
        for (var node = start?.Transform; node is not null; node = node.Parent)
        {
            foreach (var component in node.SceneObject.Components)
            {
                if (component is THandler && component.IsActiveAndEnabled)
                {
                    return node.SceneObject;
                }
            }
        }

        return null;
    }

    /// <summary>Calls the object's enabled handlers of a kind. One that throws does not stop the others.</summary>
    public static void Send<THandler, TData>(SceneObject? target, TData data, Action<THandler, TData> call)
    {
        if (target is null)
        {
            return;
        }

        foreach (var component in target.Components)
        {
            if (component is not THandler handler || !component.IsActiveAndEnabled)
            {
                continue;
            }

            try
            {
                call(handler, data);
            }
            catch (Exception exception)
            {
                EngineLog.Error(exception);
            }
        }
    }

    public static void Send<THandler>(SceneObject? target, Action<THandler> call) =>
        Send<THandler, Action<THandler>>(target, call, static (handler, action) => action(handler));
}
