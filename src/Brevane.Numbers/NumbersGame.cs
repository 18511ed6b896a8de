using Brevane.Platform;

namespace Brevane.Numbers;

/// <summary>Brevane Numbers, as a host starts it.</summary>
/// <param name="createServices">Makes the outside services, once the engine is up.</param>
public sealed class NumbersGame(Func<PlatformServices> createServices) : IGame
{
    /// <summary>The name by which outside services know the application.</summary>
    public const string Identifier = "com.brevane.numbers";

    public string Version { get; } = typeof(NumbersGame).Assembly.GetName().Version?.ToString(3) ?? "";

    public Vector2 WorldSize { get; } = new(1080, 2160);

    public Color Background => Theme.Background;

    public IReadOnlyList<Func<Scene>> Scenes { get; } =
        [() => new InitializeScene(), () => new LoadingScene(), () => new MainScene()];

    public IReadOnlyList<IInstaller> SetUp()
    {
        GameContent.Load();
        PlatformServices.Current = createServices();

        // The logger comes first so that its filter covers the others' injection, and the player's data last
        // because its starting balance is a remote value.
        return
        [
            new ProjectDevInstaller(),
            new GlobalInstaller(),
            new ProjectConfigsInstaller(),
            new ProjectInstaller(),
            new AppInstaller(),
        ];
    }

    public void Dispose() => PlatformServices.Current.Dispose();
}
