using Framework;
using FSM;

namespace Quarnel.App.Framework.States;

/// <summary>Holds the game's current state. A state registers by carrying <see cref="GameStateAttribute"/>.</summary>
public class CGameStateMgr : CSingleton<CGameStateMgr>
{
    private StateMachine gameState = new();
    private IState? _preState;

    /// <summary>The state that was current at the latest <see cref="GotoState(string)"/>.</summary>
    public IState? preState => _preState;

    public string currentStateName => GetCurrentState()?.name ?? "unkown state";

    public override void Init()
    {
        base.Init();
        Initialize();
    }

    public void Initialize() => gameState.RegisterStateByAttributes<GameStateAttribute>(typeof(CGameStateMgr).Assembly);

    /// <summary>Leaves every state. The service cannot be used afterwards.</summary>
    public void Uninitialize()
    {
        gameState.Clear();
        gameState = null!;
    }

    public void GotoState(string name)
    {
        _preState = GetCurrentState();
        gameState.ChangeState(name);
    }

    public void GotoState<T>()
        where T : IState => GotoState(typeof(T).Name);

    public IState? GetCurrentState() => gameState.TopState();

    /// <summary>Marks a class as a game state.</summary>
    public sealed class GameStateAttribute : AutoRegisterAttribute;
}
