namespace Quarnel.App.Framework.States;

/// <summary>A named state on the stack of a state machine.</summary>
public interface IState
{
    string name { get; }

    void OnStateEnter();

    void OnStateLeave();

    /// <summary>Another state was pushed on top of this one.</summary>
    void OnStateOverride();

    /// <summary>The state on top of this one was popped.</summary>
    void OnStateResume();
}
