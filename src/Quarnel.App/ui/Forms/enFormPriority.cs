namespace UGUI;

/// <summary>A form is drawn above every form of a lower priority.</summary>
public enum enFormPriority
{
    Priority0,
    Priority1,
    Priority2,
    Priority3,
    Priority4,
    Priority5,
    Priority6,
    Priority7,
    Priority8,
    Priority9,
    Loading,
}
