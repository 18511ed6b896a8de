namespace Brevane.Numbers;

/// <summary>Binds the designers' configuration assets and sets the frame rate.</summary>
public sealed class ProjectConfigsInstaller : Installer
{
    public override void InstallBindings(Container container)
    {
        LogStep();
        BindConfigs(container);
        SetConfigs();
    }

    private void BindConfigs(Container container)
    {
        LogStep();
    }

    private void SetConfigs()
    {
        LogStep();
        Application.TargetFrameRate = 60;
    }
}
