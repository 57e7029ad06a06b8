namespace Quarnel.App.Devtools.Demos.Character;

/// <summary>A fixed number of states, each known by the order in which it was added.</summary>
public sealed class FsmManager(byte stateCount)
{
    private readonly FsmBase[] allState = new FsmBase[stateCount];
    private sbyte stateIndex = -1;

    /// <summary>-1 before the first change.</summary>
    public sbyte curIndex { get; private set; } = -1;

    /// <summary>Does nothing when the slots, or the numbers that can reach them, have run out.</summary>
    public void AddState(FsmBase state)
    {
        if (stateIndex < Math.Min(allState.Length - 1, sbyte.MaxValue))
        {
            allState[++stateIndex] = state;
        }
    }

    /// <summary>Leaves the current state and enters another, or the same anew. Numbers wrap round the slots.</summary>
    public void ChangeState(int stateNuber)
    {
        var index = (sbyte)((sbyte)stateNuber % allState.Length);
        if (index < 0 || index > stateIndex)
        {
            throw new ArgumentOutOfRangeException(nameof(stateNuber), stateNuber, "No state has this number.");
        }

        if (curIndex >= 0)
        {
            allState[curIndex].OnLeave();
        }

        curIndex = index;
        allState[index].OnEnter();
    }

    public void Update()
    {
        if (curIndex >= 0)
        {
            allState[curIndex].Update();
        }
    }
}
