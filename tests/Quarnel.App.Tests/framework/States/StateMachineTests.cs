/*
 * Checks the stack of named states in StateMachine through the hooks it calls on them. Each Probe
 * writes its hook and label to the shared _calls list, and After empties that list, runs one
 * transition and returns what was written. The second test covers registration by attribute, using
 * the marked and unmarked classes at the end as candidates.
 */
using FSM;
using Quarnel.App.Framework.States;

namespace Quarnel.App.Tests.Framework.States;

public class StateMachineTests
{
    private readonly List<string> _calls = [];
    private readonly StateMachine _machine = new();

    [Fact]
    public void Each_transition_tells_only_the_states_that_it_concerns()
    {
        foreach (var name in new[] { "A", "B", "C" })
        {
            _machine.RegisterState(name, new Probe(name, _calls));
        }

        // A name that is taken keeps its first state; if this one replaced it, the label late
        // would show up below.
        _machine.RegisterState("A", new Probe("late", _calls));

        Assert.Equal("enter A", After(() => _machine.Push("A")));
        Assert.Equal("override A, enter B", After(() => _machine.Push("B")));
        // Only the top is exchanged, so A below it is neither resumed nor overridden.
        Assert.Equal("leave B, enter C", After(() => _machine.ChangeState("C")));
        Assert.Equal("", After(() => _machine.ChangeState("unknown")));
        Assert.Equal("leave C, resume A", After(() => _machine.PopState()));
        Assert.Equal("A", _machine.TopStateName());
        _machine.Push("B");
        // Clear leaves the states from the top down and does not resume A in between.
        Assert.Equal("leave B, leave A", After(_machine.Clear));
        Assert.Null(_machine.PopState());
        Assert.Null(_machine.TopStateName());
    }

    /// <summary>
    /// Of the candidates, one is abstract, one has the marker only through its base class and one
    /// is no state, which leaves Marked, registered under its class name.
    /// </summary>
    [Fact]
    public void The_scan_takes_concrete_states_that_carry_the_marker_themselves()
    {
        var found = _machine.RegisterStateByAttributes<MarkerAttribute>(typeof(Marked).Assembly);

        Assert.Equal([typeof(Marked)], found.results);
        Assert.IsType<Marked>(_machine.GetState("Marked"));
    }

    private string After(Action transition)
    {
        _calls.Clear();
        transition();
        return string.Join(", ", _calls);
    }

    private sealed class Probe(string label, List<string> calls) : GameStateBase
    {
        public override void OnStateEnter() => calls.Add("enter " + label);

        public override void OnStateLeave() => calls.Add("leave " + label);

        public override void OnStateOverride() => calls.Add("override " + label);

        public override void OnStateResume() => calls.Add("resume " + label);
    }

    private sealed class MarkerAttribute : AutoRegisterAttribute;

    [Marker]
    private abstract class MarkedAbstract : GameStateBase;

    private sealed class OnlyInherits : MarkedAbstract;

    [Marker]
    private sealed class Marked : GameStateBase;

    [Marker]
    private sealed class NoState;
}
