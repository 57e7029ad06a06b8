namespace Quarnel.Desktop.Tests.Executable;

/// <summary>Takes minutes and judges real time, so it runs only when KILLS says how often to kill.</summary>
internal sealed class KillFactAttribute : FactAttribute
{
    public KillFactAttribute() => Skip = Kills > 0 ? null : "Set KILLS to run it; see docs/testing.md.";

    public static int Kills => int.TryParse(Environment.GetEnvironmentVariable("KILLS"), out var kills) ? kills : 0;
}
