/*
 * Answers "hasNotch" without arguments with a boxed false, and any other call with a
 * MissingMethodException.
 */
namespace Quarnel.Desktop.StandIns.UtilityLibrary;

/// <summary>A window has no notch.</summary>
internal sealed class NotchScreenHelper : IJavaClass
{
    public string Name => "com.qorvin.notchscreenfit.NotchScreenHelper";

    public object? Call(string method, object?[] arguments) =>
        (method, arguments) is ("hasNotch", []) ? false : throw new MissingMethodException(Name, method);
}
