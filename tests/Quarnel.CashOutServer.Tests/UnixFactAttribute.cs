namespace Quarnel.CashOutServer.Tests;

/// <summary>A test of file modes, which Windows does not have.</summary>
internal sealed class UnixFactAttribute : FactAttribute
{
    public UnixFactAttribute() => Skip = OperatingSystem.IsWindows() ? "File modes are for Unix only." : null;
}
