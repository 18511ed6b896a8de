/*
 * Checks how TexturesLoader shares a download among its callers, counts them, stops unneeded work
 * and turns down bad files. HeldDownloads keeps each request pending until a test calls Finish, so
 * a test can act in the middle of a download. Load adds each answer to _answers, where null means
 * failure, and Finish steps the game so that answers can arrive.
 */
namespace Brevane.Numbers.Tests;

public sealed class TexturesLoaderTests : IDisposable
{
    private const string Address = "https://localhost/a.png";

    private readonly HeldDownloads _downloads = new();
    private readonly List<Texture?> _answers = [];
    private readonly HeadlessGame _game;

    public TexturesLoaderTests() =>
        _game = HeadlessGame.Start(new() { Services = services => services with { Downloads = _downloads } });

    private static TexturesLoader Loader => TexturesLoader.Required;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void One_download_serves_everyone_until_the_last_of_them_destroys_it()
    {
        Load();
        Load();
        Finish(0, HeldDownloads.Picture(1024, 1024));

        // One of two users remains, so the wish to destroy has no effect yet. The next call
        // releases the last user but keeps the texture, and the load after it is answered from
        // memory.
        Loader.UnloadTexture(Address, destroyTexture: true);
        Loader.UnloadTexture(Address, destroyTexture: false);
        Load();
        Assert.Single(_downloads.Started);
        Assert.Equal(3, _answers.Count);
        Assert.Equal(Address, Assert.Single(_answers.Distinct())?.Name);

        // Now the only user leaves and asks for destruction, so the following load has to download
        // again.
        Loader.UnloadTexture(Address, destroyTexture: true);
        Load();
        Assert.Equal(2, _downloads.Started.Count);
    }

    [Fact]
    public void A_download_that_nobody_waits_for_is_stopped_and_does_not_disturb_the_next_one()
    {
        Load();
        Load();
        Loader.UnloadTexture(Address, destroyTexture: false);
        // One caller still waits, so the download goes on; it is stopped only when the second one
        // leaves.
        Assert.False(_downloads.Started[0].Stop.IsCancellationRequested);
        Loader.UnloadTexture(Address, destroyTexture: false);
        Assert.True(_downloads.Started[0].Stop.IsCancellationRequested);

        Load();
        // The stopped download ends late, while a new one for the same address is pending. It must
        // neither answer the new caller nor log an error.
        Finish(0, file: null);
        Assert.Empty(_answers);
        Assert.DoesNotContain(_game.Logs, IsLoadError);

        Finish(1, HeldDownloads.Picture());
        Assert.NotNull(Assert.Single(_answers));
    }

    [Fact]
    public void Anything_but_a_small_picture_on_the_web_is_a_failure_that_is_logged_and_remembered()
    {
        // Addresses that are not on the web are refused before a download starts.
        string[] neverFetched = ["file:///etc/passwd", "/etc/passwd", "ftp://localhost/a.png", "a.png"];
        // No file, an empty one, text, a picture one pixel too wide or too high, and a sound
        // picture with 2 MiB appended to exceed the size limit. The first test shows that 1024 by
        // 1024 is still accepted.
        byte[]?[] files =
        [
            null,
            [],
            [.. "no picture"u8],
            HeldDownloads.Picture(1025, 1),
            HeldDownloads.Picture(1, 1025),
            [.. HeldDownloads.Picture(), .. new byte[2 * 1024 * 1024]],
        ];

        Array.ForEach(neverFetched, Load);
        Assert.Empty(_downloads.Started);
        for (var i = 0; i < files.Length; i++)
        {
            // The query makes each address distinct, so no failure is reused and download i
            // belongs to file i.
            Load($"{Address}?{i}");
            Finish(i, files[i]);
        }

        // A remembered failure answers null at once and is not logged again: 4 + 6 + 1 = 11
        // answers, but 10 errors.
        Load($"{Address}?0");
        Assert.Equal(new Texture?[neverFetched.Length + files.Length + 1], _answers);
        Assert.Equal(neverFetched.Length + files.Length, _game.Logs.Count(IsLoadError));
    }

    private static bool IsLoadError(LogEntry entry) =>
        entry.Type == LogType.Error && entry.Message.StartsWith("TexturesLoader -> ", StringComparison.Ordinal);

    private void Load(string address = Address) => Loader.LoadTexture(address, (_, texture) => _answers.Add(texture));

    private void Finish(int index, byte[]? file)
    {
        _downloads.Finish(index, file);
        _game.Step(2);
    }
}
