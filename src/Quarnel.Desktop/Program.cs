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

        try
        {
            using var signals = new QuitSignals();
            DesktopHost.Run(
                HostSettings.Load(AppContext.BaseDirectory, arguments), loop => loop.RunUntilQuit(signals), signals);
            return 0;
        }
        catch (StartupException refusal)
        {
            if (!refusal.IsTold)
            {
                Terminal.Say(refusal.Message);
            }

            return 1;
        }
    }
}
