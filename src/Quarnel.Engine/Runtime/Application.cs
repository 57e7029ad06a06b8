using Quarnel.Engine.Hosting;

namespace Quarnel.Engine;

/// <summary>What the app may know of, and ask of, the program that it runs in.</summary>
public static class Application
{
    /// <summary>The folder for everything that is kept between runs.</summary>
    public static string DataDirectory => Engine.Options.DataDirectory;

    /// <summary>The name of the program that hosts the engine.</summary>
    public static string Identifier => AppDomain.CurrentDomain.FriendlyName;

    /// <summary>The folder of the executable, without a separator at its end.</summary>
    public static string ProgramDirectory => Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory);

    /// <summary>The folder of the files that ship beside the executable.</summary>
    public static string ContentDirectory => Path.Combine(ProgramDirectory, "content");

    public static IPlatform Platform => Engine.Options.Platform;

    public static int TargetFrameRate
    {
        get => Engine.TargetFrameRate;
        set => Engine.TargetFrameRate = value;
    }

    /// <summary>Whether frames go on while the app lacks the focus.</summary>
    public static bool RunInBackground
    {
        get => Engine.RunInBackground;
        set => Engine.RunInBackground = value;
    }

    private static GameEngine Engine => GameEngine.Current;

    /// <summary>The value of a setting such as "CashOut:TestUrl", or null when it is unset or empty.</summary>
    public static string? Setting(string name) => Engine.Options.Settings(name) is { Length: > 0 } value ? value : null;

    /// <summary>Asks the host to quit after this frame.</summary>
    public static void Quit() => Engine.IsQuitRequested = true;
}
