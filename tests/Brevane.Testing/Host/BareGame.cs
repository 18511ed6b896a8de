namespace Brevane.Testing;

/// <summary>A game of nothing but the given scenes, or one empty scene, for testing the engine by itself.</summary>
public sealed class BareGame(params Func<Scene>[] scenes) : IGame
{
    public string Version => "0.0.0";

    public Vector2 WorldSize => new(1080, 2160);

    public Color Background => Color.Black;

    public IReadOnlyList<Func<Scene>> Scenes { get; } = scenes.Length > 0 ? scenes : [() => new Scene()];

    public IReadOnlyList<IInstaller> Installers { get; init; } = [];

    public IReadOnlyList<IInstaller> SetUp() => Installers;

    public void Dispose()
    {
    }
}
