namespace UGUI;

/// <summary>The two ends of a form's time on screen.</summary>
public enum enFormEventType
{
    Open,
    Close,
}
