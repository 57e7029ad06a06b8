namespace UGUI;

/// <summary>Why a form is hidden. It shows again when no reason is left.</summary>
[Flags]
public enum enFormHideFlag
{
    HideByCustom = 1,
    HideByOtherForm = 2,
}
