using System.Reflection;
using Quarnel.App.Framework.States;

namespace FSM;

/// <summary>A stack of named states. Null states and null, unknown or repeated names are ignored.</summary>
public class StateMachine
{
    private readonly Dictionary<string, IState> _registedState = [];
    private readonly Stack<IState> _stateStack = new();

    /// <summary>The target of the latest <see cref="ChangeState(IState)"/>.</summary>
    public IState? tarState { get; private set; }

    public int Count => _stateStack.Count;

    public void RegisterState(string? name, IState? state)
    {
        if (name != null && state != null)
        {
            _registedState.TryAdd(name, state);
        }
    }

    public void RegisterState<TStateImplType>(TStateImplType state, string? name)
        where TStateImplType : IState => RegisterState(name, state);

    /// <summary>Creates and registers every concrete state that carries <typeparamref name="TAttr"/> itself.</summary>
    /// <param name="args">The arguments of the states' constructors.</param>
    public ClassEnumerator RegisterStateByAttributes<TAttr>(Assembly InAssembly, params object?[] args)
        where TAttr : AutoRegisterAttribute
    {
        var classes = new ClassEnumerator(typeof(TAttr), typeof(IState), InAssembly);
        foreach (var type in classes.results)
        {
            var state = (IState)Activator.CreateInstance(type, args)!;
            RegisterState(state, state.name);
        }

        return classes;
    }

    public IState? UnregisterState(string? name) =>
        name != null && _registedState.Remove(name, out var state) ? state : null;

    public IState? GetState(string? name) => name == null ? null : _registedState.GetValueOrDefault(name);

    public string? GetStateName(IState? state) =>
        _registedState.FirstOrDefault(entry => ReferenceEquals(entry.Value, state)).Key;

    public void Push(IState? state)
    {
        if (state == null)
        {
            return;
        }

        TopState()?.OnStateOverride();
        _stateStack.Push(state);
        state.OnStateEnter();
    }

    public void Push(string? name) => Push(GetState(name));

    public IState? PopState()
    {
        var left = LeaveTop();
        TopState()?.OnStateResume();
        return left;
    }

    /// <summary>Replaces the top state, and returns it. The states below it hear nothing.</summary>
    public IState? ChangeState(IState? state)
    {
        if (state == null)
        {
            return null;
        }

        tarState = state;
        var left = LeaveTop();
        _stateStack.Push(state);
        state.OnStateEnter();
        return left;
    }

    public IState? ChangeState(string? name) => ChangeState(GetState(name));

    public IState? TopState() => _stateStack.TryPeek(out var top) ? top : null;

    public string? TopStateName() => GetStateName(TopState());

    /// <summary>Leaves every state, top first, without resuming any.</summary>
    public void Clear()
    {
        while (_stateStack.Count > 0)
        {
            LeaveTop();
        }
    }

    private IState? LeaveTop()
    {
        if (_stateStack.TryPop(out var top))
        {
            top.OnStateLeave();
        }

        return top;
    }
}
