namespace Brevane.Testing;

/// <summary>A test that needs Linux, such as its X11 or its file modes, and is skipped elsewhere.</summary>
internal sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Linux.";
}
