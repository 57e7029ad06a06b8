namespace UGUI;

/// <summary>How a template says that its form fades. Forms do not act on it.</summary>
public enum enFormFadeAnimationType
{
    None,
    Animation,
    Animator,
}
