namespace Quarnel.Desktop.Tests.Executable;

/// <summary>A table of cases that needs the system's own links, pipes or signals.</summary>
internal sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Runs on Linux only.";
}
