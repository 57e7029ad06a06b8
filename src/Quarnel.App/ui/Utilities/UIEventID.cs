namespace UGUI;

/// <summary>The names of the events that the UI sends through the typed router.</summary>
public static partial class UIEventID
{
    /// <summary>A form has closed. The argument is its path.</summary>
    public const string UI_FORM_CLOSED = "UI_FORM_CLOSED";
}
