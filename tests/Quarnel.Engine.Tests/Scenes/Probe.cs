/*
 * Gives the life cycle tests a component whose hooks each add a word to Calls, so that a whole
 * sequence can be compared as text. The hooks go through Record, which can also be told to fail in
 * one of them. Hear writes to the same list, so messages show up among the hooks.
 */
using Quarnel.Engine.Content;
using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.Tests.Scenes;

/// <summary>Records its hooks, and has one member of each kind that a template can set.</summary>
public sealed class Probe : Component
{
    public readonly Signal Poked = new();
    public int Number;
    public Probe? Other;
    public List<SceneObject> Friends = [];
    public Template? Spawn;
    public Stop[] Stops = [];

    public List<string> Calls { get; set; } = [];

    /// <summary>
    /// Must equal the recorded text in full, such as "pause True"; null lets each hook succeed.
    /// </summary>
    public string? FailIn { get; set; }

    public void Add(int amount) => Number += amount;

    public void Hear(string text) => Calls.Add(text);

    protected override void OnWake() => Record("wake");

    protected override void OnEnable() => Record("enable");

    protected override void OnStart() => Record("start");

    protected override void OnFixedStep() => Record("fixed");

    protected override void OnFrame() => Record("frame");

    protected override void OnAfterFrame() => Record("after");

    protected override void OnDisable() => Record("disable");

    protected override void OnDestroy() => Record("destroy");

    protected override void OnPause(bool paused) => Record($"pause {paused}");

    protected override void OnQuit() => Record("quit");

    private void Record(string hook)
    {
        // Recorded before the throw, so a failing hook still appears in Calls.
        Calls.Add(hook);
        if (hook == FailIn)
        {
            throw new InvalidOperationException(hook);
        }
    }

    [Authored]
    public sealed class Stop
    {
        public Color Color;
        public Transform? Place;
    }
}
