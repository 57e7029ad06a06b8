namespace Quarnel.App.Devtools.Demos.Character;

/// <summary>Drives the animator on its object with a state machine. The A key makes the character run.</summary>
public sealed class OrcCtrl : Component
{
    private const sbyte RunState = 2;

    private readonly FsmManager fsmManager = new(5);

    public void ChangeState(sbyte stateIndex) => fsmManager.ChangeState(stateIndex);

    protected override void OnStart()
    {
        var animator = RequireComponent<Animator>();
        fsmManager.AddState(new OrcIdle(animator));
        fsmManager.AddState(new OrcJum(animator));
        fsmManager.AddState(new OrcRun(animator));
        fsmManager.AddState(new OrcWalk(animator));
        fsmManager.AddState(new OrcAttack(animator, ChangeState));
    }

    protected override void OnFrame()
    {
        if (UserInput.WasKeyPressed(Key.A))
        {
            ChangeState(RunState);
        }

        fsmManager.Update();
    }
}
