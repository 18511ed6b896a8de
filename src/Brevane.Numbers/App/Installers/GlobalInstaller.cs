namespace Brevane.Numbers;

/// <summary>Binds nothing, and sets what concerns the device.</summary>
public sealed class GlobalInstaller : Installer
{
    public override void InstallBindings(Container container)
    {
        LogStep();
        SetConfigs();
    }

    private void SetConfigs()
    {
        LogStep();
        Application.KeepsScreenAwake = true;
    }
}
