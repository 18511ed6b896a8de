using System.Runtime.CompilerServices;

namespace Brevane.Numbers;

/// <summary>An installer that logs its steps. Objects are injected, and so subscribe, in binding order.</summary>
public abstract class Installer : IInstaller
{
    protected virtual bool EnableLogs => true;

    public abstract void InstallBindings(Container container);

    protected void LogStep([CallerMemberName] string step = "")
    {
        if (EnableLogs)
            Log.Message($"{GetType().Name} -> {step}");
    }
}
