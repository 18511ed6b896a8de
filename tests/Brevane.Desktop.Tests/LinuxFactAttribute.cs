namespace Brevane.Desktop.Tests;

/// <summary>A test that needs X11, and is skipped where there is none to be had.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs X11.";
}
