using Brevane.Engine.Injection;

namespace Brevane.Engine;

/// <summary>
/// The root of a loadable tree. When it is loaded, its installers fill a container of its own and every object in
/// the tree is injected from it, before any of their hooks run.
/// </summary>
public class Scene : SceneObject
{
    public int BuildIndex { get; internal set; }

    public IReadOnlyList<IInstaller> Installers { get; init; } = [];
}
