using Quarnel.Engine;

namespace Quarnel.Desktop.StandIns.UtilityLibrary;

/// <summary>A desktop keeps no index of pictures, so the log tells where they are.</summary>
internal sealed class PhotoScanner : IJavaClass
{
    public string Name => "com.game.gamelib.Scanner.PhotoScanner";

    public object? Call(string method, object?[] arguments)
    {
        if ((method, arguments) is not ("ToScanner", [_, string[] paths, string[]]))
        {
            throw new MissingMethodException(Name, method);
        }

        Array.ForEach(paths, path => EngineLog.Info("A picture was saved as " + path));
        return null;
    }
}
