namespace Quarnel.Engine.UI;

/// <summary>What may be typed or pasted into an input field.</summary>
public enum ContentKind
{
    Any,

    /// <summary>Digits. Those of other scripts become 0 to 9.</summary>
    WholeNumber,

    /// <summary>Latin letters and digits.</summary>
    LettersAndDigits,
    EmailAddress,

    /// <summary>Anything; it shows as dots and cannot be copied out.</summary>
    Secret,
}
