using Brevane.Engine.Injection;

namespace Brevane.Engine;

/// <summary>What a game tells the engine about itself. It is disposed last, when its run has ended.</summary>
public interface IGame : IDisposable
{
    string Version { get; }

    /// <summary>The size of the world in canvas units. The viewport always has this shape.</summary>
    Vector2 WorldSize { get; }

    Color Background { get; }

    /// <summary>The scenes by build index. A run starts in the first.</summary>
    IReadOnlyList<Func<Scene>> Scenes { get; }

    /// <summary>Loads content and returns the installers of the container that lives for the whole run.</summary>
    IReadOnlyList<IInstaller> SetUp();
}
