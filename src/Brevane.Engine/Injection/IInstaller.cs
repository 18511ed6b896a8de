namespace Brevane.Engine.Injection;

/// <summary>Puts objects into a container while it is being built.</summary>
public interface IInstaller
{
    void InstallBindings(Container container);
}
