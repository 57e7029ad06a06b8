namespace Quarnel.App.Devtools.Scheduling;

/// <summary>What a <see cref="CRoutine"/> yields in order to wait.</summary>
public abstract record CRoutineYieldBase;

public sealed record CWaitForMillSeconds(int m_interval) : CRoutineYieldBase;

/// <summary>Pauses for one step, whatever its seconds are.</summary>
public sealed record CHoldForSecond(float m_interval = -1) : CRoutineYieldBase;

public sealed record CWaitForNextFrame : CRoutineYieldBase;
