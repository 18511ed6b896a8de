using Brevane.Server;
using Microsoft.Extensions.Logging;

namespace Brevane.Backend.Tests;

public sealed class ServerTests : BackendTests
{
    private const int LoginsPerMinute = 20;

    private Func<Task> _stop = () => Task.CompletedTask;

    public override async Task DisposeAsync()
    {
        await _stop();
        await base.DisposeAsync();
    }

    [Fact]
    public async Task Logins_are_rationed_and_play_is_not()
    {
        var player = await NewPlayerAsync();
        await LogInSociallyAsync("Ada");
        for (var i = 2; i < LoginsPerMinute; i++)
            await RefusedAsync(BackendError.WrongPassword, LogInSociallyAsync("Ada", $"guess number {i}"));

        await RefusedAsync(BackendError.TooManyLogins, LogInSociallyAsync("Ada"));
        await RefusedAsync(BackendError.TooManyLogins, NewPlayerAsync());
        await player.AddScoreAsync(1);
    }

    [Fact]
    public async Task A_picture_is_addressed_by_the_name_under_which_its_viewer_knows_the_server()
    {
        await (await NewPlayerAsync(score: 1)).JoinSocialNetworkAsync("Ada");
        using var byName = BackendConnection.ToServer(new Uri($"http://localhost:{Connection.Root.Port}"));

        var board = await (await BackendPlayer.LogInAsync(byName)).GetTopAsync();

        Assert.StartsWith(byName.Root.AbsoluteUri, board.Leaderboard.Single().Profile.AvatarUrl);
    }

    protected override async Task<BackendConnection> ConnectAsync(BackendService backend)
    {
        var builder = BackendServer.CreateBuilder("http://127.0.0.1:0");
        builder.Logging.ClearProviders();
        var server = BackendServer.Build(builder, backend, new ServerSettings { LoginsPerMinute = LoginsPerMinute });
        _stop = async () =>
        {
            await server.DisposeAsync();
            backend.Dispose();
        };

        await server.StartAsync();
        return BackendConnection.ToServer(new Uri(server.Urls.Single()));
    }
}
