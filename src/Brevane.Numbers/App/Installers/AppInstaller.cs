using Brevane.Numbers.Data;

namespace Brevane.Numbers;

/// <summary>Binds what is stored about the installation and the player.</summary>
public sealed class AppInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        AppDataController.BindInstance(container);
        PlayerDataController.BindInstance(container);
    }
}
