/*
 * Prints the settings' help if asked, and otherwise loads the settings and runs the game until it
 * quits. The exit code is 0, or 1 after a StartupException.
 */
using Quarnel.Desktop.Settings;

namespace Quarnel.Desktop;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        if (arguments.Any(argument => argument is "--help" or "-h"))
        {
            Console.Write(SettingCatalog.Help());
            return 0;
        }

        using var signals = new QuitSignals();
        // Declared outside the try so that the refusal screen can use it; it is still null if
        // loading itself was refused.
        HostSettings? settings = null;
        try
        {
            settings = HostSettings.Load(AppContext.BaseDirectory, arguments);
            DesktopHost.Run(settings, loop => loop.RunUntilQuit(signals), signals);
            return 0;
        }
        catch (StartupException refusal)
        {
            if (!refusal.IsTold)
            {
                RefusalScreen.Tell(refusal, settings, signals);
            }

            return 1;
        }
    }
}
