using Brevane.Workbench;

/// <summary>
/// The runtime calls this before the <c>Main</c> of a program that has the workbench in <c>DOTNET_STARTUP_HOOKS</c>.
/// It insists on the name, and on there being no namespace.
/// </summary>
internal static class StartupHook
{
    public static void Initialize() => Probe.Start();
}
