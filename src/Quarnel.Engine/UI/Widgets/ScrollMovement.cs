namespace Quarnel.Engine.UI;

/// <summary>What a scroll view does at the ends of its content.</summary>
public enum ScrollMovement
{
    /// <summary>It can be pulled past them, and springs back.</summary>
    Elastic,
    Clamped,
}
