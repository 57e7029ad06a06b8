namespace Quarnel.App.Platform.BaseLibrary;

/// <summary>A handle for synchronous static calls on one Java class. A failure on the Java side is thrown.</summary>
public sealed class JavaClass(string name)
{
    public void Call(string method, params object?[]? arguments) => JavaBridge.Call(name, method, arguments);

    public T? Call<T>(string method, params object?[] arguments) => JavaBridge.Call<T>(name, method, arguments);

    /// <summary>Calls a method that gives a text, and takes no answer as the empty text.</summary>
    public string CallText(string method) => Call<string>(method) ?? "";
}
