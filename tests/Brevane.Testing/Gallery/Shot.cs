namespace Brevane.Testing;

/// <summary>One picture of the gallery: a screen in a realistic state.</summary>
/// <param name="Name">The screen's class, with a suffix such as "-empty" for further states.</param>
/// <param name="Stage">Plays from the menu to the moment of the picture.</param>
public sealed record Shot(string Name, Action<HeadlessGame> Stage)
{
    public GameSetup Setup { get; init; } = new() { Coins = 1240 };

    /// <summary>Fills the device before the game is launched on it.</summary>
    public Action<TestDevice>? Prepare { get; init; }

    /// <summary>Hands <see cref="Stage"/> a game that has only just been launched.</summary>
    public bool StartsAtLaunch { get; init; }

    /// <summary>A shot whose stage begins with a continued game on the screen.</summary>
    public static Shot InGame(
        string name, Action<HeadlessGame> stage, string board = Boards.Midgame, string next = "16")
    {
        var save = BoardPicture.ToSave(board, next);
        save.Score = 3482;
        return new Shot(name, game =>
        {
            game.PressPlay();
            stage(game);
        })
        { Setup = new GameSetup { Coins = 1240 }.WithSave(save) };
    }

    /// <summary>Plays to the picture's moment and lets <paramref name="look"/> see it.</summary>
    public void Take(string language, Action<HeadlessGame> look)
    {
        using var device = new TestDevice();
        Prepare?.Invoke(device);
        using var game = HeadlessGame.Launch(Setup with { Device = device, Language = language });
        if (!StartsAtLaunch)
            game.WaitForMenu();

        Stage(game);
        look(game);
    }
}
