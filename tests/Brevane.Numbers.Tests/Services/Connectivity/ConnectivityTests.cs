/*
 * Checks the flag that tells whether there is an internet connection, using a fake network whose
 * echo answers a test can hold back or replace. Checks run 20 seconds apart, and the counted
 * echoes show when one has begun.
 */
using Brevane.Connectivity;
using Brevane.Platform;

namespace Brevane.Numbers.Tests;

public sealed class ConnectivityTests
{
    private readonly FakeConnectivity _network = new();

    [Fact]
    public void The_flag_follows_the_latest_check_on_real_time()
    {
        var slowAnswer = new TaskCompletionSource<long>();
        using var game = Start();
        // Stops game time, so the checks below can only come from a schedule on real time.
        Time.Scale = 0;
        Assert.True(InternetConectionController.HasConection);

        _network.Answer = slowAnswer.Task;
        game.Until(() => _network.EchoCount == 2, seconds: 20);
        // An echo without an answer counts as no connection after 2 seconds.
        Assert.Equal(2, game.Until(() => !InternetConectionController.HasConection), tolerance: 0.05);

        slowAnswer.SetResult(2500);
        // The late answer doesn't restore the flag; the next check does, 20 - 2 = 18 seconds on.
        Assert.Equal(18, game.Until(() => InternetConectionController.HasConection, seconds: 20), tolerance: 0.05);

        _network.HasNetwork = false;
        Assert.False(InternetConectionController.HasConection);

        (_network.HasNetwork, _network.Answer) = (true, Task.FromResult(-1L));
        game.Advance(20);
        Assert.False(InternetConectionController.HasConection);
    }

    [Fact]
    public void Starting_again_replaces_the_schedule()
    {
        using var game = Start();

        InternetConectionController.Instance.Init();
        game.Advance(21);

        // One echo at the start, one from Init and one 20 seconds later; the old schedule would
        // have added a fourth.
        Assert.Equal(3, _network.EchoCount);
    }

    [Theory]
    [InlineData("")]
    [InlineData("0.0.0.0")]
    public async Task A_target_that_makes_no_sense_gets_no_answer(string address) =>
        Assert.True(await new SystemConnectivity(server: null).Echo(address, TimeSpan.FromSeconds(1)) < 0);

    private HeadlessGame Start() =>
        HeadlessGame.Start(new() { Services = services => services with { Connectivity = _network } });
}
