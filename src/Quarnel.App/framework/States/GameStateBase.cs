using Quarnel.App.Framework.States;

namespace FSM;

/// <summary>Base of the game's states, which are named after their class.</summary>
public abstract class GameStateBase : IState
{
    private string? _name;

    public bool isLoading { get; set; }

    public virtual string name => _name ??= GetType().Name;

    public virtual void OnStateEnter()
    {
    }

    public virtual void OnStateLeave()
    {
    }

    public virtual void OnStateOverride()
    {
    }

    public virtual void OnStateResume()
    {
    }
}
