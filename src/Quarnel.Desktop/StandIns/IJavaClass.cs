namespace Quarnel.Desktop.StandIns;

/// <summary>Stands in for the static methods of one Java class.</summary>
internal interface IJavaClass
{
    /// <summary>The class's full name, as the app gives it.</summary>
    string Name { get; }

    /// <summary>Answers a call on the main thread. A method without a result gives null.</summary>
    /// <exception cref="MissingMethodException">No method has that name and takes those arguments.</exception>
    object? Call(string method, object?[] arguments);
}
