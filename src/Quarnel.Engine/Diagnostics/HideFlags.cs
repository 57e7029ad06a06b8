namespace Quarnel.Engine.Diagnostics;

/// <summary>Why a live object is out of the scene's sight.</summary>
[Flags]
public enum HideFlags
{
    None = 0,

    /// <summary>It, or an object above it, is switched off.</summary>
    Inactive = 1,

    /// <summary>It is part of a template's original.</summary>
    InTemplate = 2,
}
