namespace Quarnel.Desktop.Tests.Executable;

/// <summary>A test that needs Xvfb, xdotool or POSIX signals.</summary>
internal sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Runs on Linux only.";
}
