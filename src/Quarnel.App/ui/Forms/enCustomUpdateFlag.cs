namespace UGUI;

/// <summary>The per-frame hooks that a widget wants from its form.</summary>
[Flags]
public enum enCustomUpdateFlag
{
    eUpdate = 1,
    eLateUpdate = 2,
    eAll = eUpdate | eLateUpdate,
}
