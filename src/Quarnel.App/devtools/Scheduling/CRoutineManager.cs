using System.Collections;
using Framework;

namespace Quarnel.App.Devtools.Scheduling;

/// <summary>Steps routines in the order in which they were started, whenever its holder updates it.</summary>
public sealed class CRoutineManager : CSingleton<CRoutineManager>
{
    private readonly LinkedList<CRoutine?> m_routineList = new();
    private LinkedListNode<CRoutine?>? _stepping;

    public CRoutine StartRoutine(IEnumerator body)
    {
        var routine = new CRoutine(body);
        m_routineList.AddLast(routine);
        return routine;
    }

    public void StopRoutine(CRoutine? routine)
    {
        if (routine is null || m_routineList.Find(routine) is not { } node)
        {
            return;
        }

        // A routine that stops itself stays linked until its step is over, so that the walk can go on from it.
        node.Value = null;
        if (node != _stepping)
        {
            m_routineList.Remove(node);
        }
    }

    public void Update() => UpdateLogic((int)MathF.Round(Time.UnscaledDelta * 1000));

    public void UpdateLogic(int nDeltaTimeMS)
    {
        _stepping = m_routineList.First;
        while (_stepping is { } node)
        {
            var goesOn = node.Value?.MoveNext(nDeltaTimeMS) ?? false;
            _stepping = node.Next;
            if (!goesOn || node.Value is null)
            {
                m_routineList.Remove(node);
                node.Value = null;
            }
        }
    }
}
