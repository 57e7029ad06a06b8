using UGUI;

namespace Quarnel.App.Devtools.LegacyUI;

/// <summary>A widget with a registry and a stack of states, and cached lookups of its children.</summary>
public class UIFrame : CUIComponent
{
    private readonly Dictionary<uint, UIState> m_registedState = [];
    private readonly Stack<UIState> m_stateStack = new();
    private UIConfigLegacy? _uiConfig;

    public UIConfigLegacy uiConfig => _uiConfig ??= new UIConfigLegacy(Transform);

    public SceneObject? this[string name, bool ignoreNull = false] => uiConfig[name, ignoreNull];

    public SceneObject? Get(string name, bool ignoreNull = false) => uiConfig.Get(name, ignoreNull);

    public T? Get<T>(string name, bool ignoreNull = false)
        where T : class => uiConfig.Get<T>(name, ignoreNull);

    /// <summary>An id that is taken keeps its state, and an error is logged.</summary>
    public void RegisterState(uint stateID, UIState state)
    {
        if (m_registedState.TryAdd(stateID, state))
        {
            state.OnRegister();
        }
        else
        {
            EngineLog.Error($"\"{SceneObject.Path}\" already has a state {stateID}.");
        }
    }

    public void UnregisterState(uint stateID)
    {
        if (m_registedState.Remove(stateID, out var state))
        {
            state.OnRemove();
        }
    }

    /// <summary>Null for an unknown id. A state already in the stack is resumed, and is then in it twice.</summary>
    public UIState? PushState(uint stateID)
    {
        if (!m_registedState.TryGetValue(stateID, out var state))
        {
            return null;
        }

        GetTopState()?.OnPause();
        m_stateStack.Push(state);
        if (state.IsEnter)
        {
            state.OnResume();
        }
        else
        {
            state.IsEnter = true;
            state.OnEnter();
        }

        return state;
    }

    public UIState? PopState()
    {
        if (!m_stateStack.TryPop(out var state))
        {
            return null;
        }

        state.IsEnter = false;
        state.OnExit();
        GetTopState()?.OnResume();
        return state;
    }

    public int GetStateCount() => m_stateStack.Count;

    public UIState? GetTopState() => m_stateStack.TryPeek(out var state) ? state : null;

    /// <summary>Where a derived frame registers its states.</summary>
    protected virtual void OnInitState() { }

    protected override void OnWake() => OnInitState();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        while (m_stateStack.Count > 0)
        {
            PopState();
        }

        foreach (var state in m_registedState.Values)
        {
            state.OnRemove();
        }

        m_registedState.Clear();
    }
}
