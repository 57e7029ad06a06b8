using Quarnel.Engine.Content;

namespace Quarnel.Engine.Scenes;

/// <summary>The live scene objects of a run, with the scene load and the destructions that are still to come.</summary>
internal sealed class SceneGraph
{
    private readonly List<(EngineObject Target, double Due)> _doomed = [];
    private readonly Queue<PendingScene> _pendingScenes = new();

    public event Action<Scene, SceneLoadMode>? SceneLoaded;

    public List<Transform> Roots { get; } = [];

    /// <summary>Changes whenever an object gets another place in the tree.</summary>
    public int OrderVersion { get; set; }

    public string SceneName { get; private set; } = "";

    public PendingScene RequestScene(string name, Template template, SceneLoadMode mode)
    {
        while (mode == SceneLoadMode.Replace && _pendingScenes.TryDequeue(out var overtaken))
        {
            overtaken.IsOver = true;
        }

        var pending = new PendingScene(name, template, mode);
        _pendingScenes.Enqueue(pending);
        return pending;
    }

    public void LoadPendingScene()
    {
        if (_pendingScenes.Count == 0)
        {
            return;
        }

        // A scene that is asked for meanwhile waits for the next frame.
        var due = _pendingScenes.ToArray();
        _pendingScenes.Clear();
        Array.ForEach(due, pending => pending.IsOver = true);
        foreach (var pending in due)
        {
            try
            {
                Enter(pending);
            }
            catch (Exception exception)
            {
                EngineLog.Error(exception);
            }
        }
    }

    public void DestroyLater(EngineObject target, float delay) =>
        _doomed.Add((target, GameEngine.Current.Clock.Scaled + delay));

    public void CompleteDestruction(double now)
    {
        var kept = 0;

        // Destroy hooks may doom further objects, which go in the same pass.
        for (var i = 0; i < _doomed.Count; i++)
        {
            var (target, due) = _doomed[i];
            if (due > now + Clock.Tolerance && !target.IsDestroyed)
            {
                _doomed[kept++] = (target, due);
            }
            else if (target is Component component)
            {
                component.SceneObject.RemoveComponent(component);
            }
            else
            {
                ((SceneObject)target).DestroyNow();
            }
        }

        _doomed.RemoveRange(kept, _doomed.Count - kept);
    }

    /// <summary>Calls a hook on the woken components of all active objects.</summary>
    public void Broadcast(Hook hook)
    {
        foreach (var component in World.FindComponents<Component>())
        {
            if (component.IsAwake)
            {
                component.Call(hook);
            }
        }
    }

    /// <summary>
    /// Destroys the scene's own objects first, as a scene load would, and then those that outlive scenes.
    /// </summary>
    public void DestroyAll()
    {
        foreach (var root in Roots.OrderBy(root => root.SceneObject.SurvivesSceneLoads).ToList())
        {
            root.SceneObject.DestroyNow();
        }
    }

    private void Enter(PendingScene pending)
    {
        // Copied first: a scene that does not load leaves the current one in place.
        var scene = TreeCopier.Copy(pending.Template.Prototype);
        if (pending.Mode == SceneLoadMode.Replace)
        {
            foreach (var root in Roots.FindAll(root => !root.SceneObject.SurvivesSceneLoads))
            {
                root.SceneObject.DestroyNow();
            }

            SceneName = pending.Name;
        }

        SceneObject.EnterScene(Array.ConvertAll(scene.Transform.Children.ToArray(), child => child.SceneObject));
        SceneLoaded?.Invoke(new Scene(pending.Name), pending.Mode);
    }
}
