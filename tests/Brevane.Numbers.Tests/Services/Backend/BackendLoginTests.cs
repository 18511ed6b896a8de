using Brevane.Backend;
using Brevane.PlayFab;
using Brevane.Social;

namespace Brevane.Numbers.Tests;

public sealed class BackendLoginTests
{
    private static PlayFabController Controller => PlayFabController.Instance;

    [Fact]
    public void A_device_logs_in_to_the_same_account_by_a_secret_of_its_own()
    {
        using var device = new TestDevice();

        var (first, again, other) = (Identify(device), Identify(device), Identify(null));

        Assert.NotNull(first.Player);
        Assert.Equal(first, again);
        Assert.NotEqual(first.Device, other.Device);
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(
                UnixFileMode.UserRead | UnixFileMode.UserWrite,
                File.GetUnixFileMode(Path.Combine(device.DataFolder, "device-id")));
        }

        static (string Device, string? Player) Identify(TestDevice? device)
        {
            using var game = HeadlessGame.Start(new() { Device = device });
            return (PlayFabAuthController.DeviceId, PlayFabAuthController.PlayFabId);
        }
    }

    [Fact]
    public void A_new_profile_joins_the_devices_account_and_no_secret_is_logged()
    {
        using var game = HeadlessGame.Start();
        var account = PlayFabAuthController.PlayFabId;
        var heard = new List<string>();
        Controller.onLogout += () => heard.Add("logout");
        Controller.onLogin += () => heard.Add("login");
        Controller.onLink += () => heard.Add("link");
        Controller.onSetPlayerInfo += () => heard.Add("info");
        Controller.Login(isLoggedIn => heard.Add($"already {isLoggedIn}"));
        PlayFabController.EnableLogs = true;

        game.LogInSocially("Ada");
        Controller.AuthController.GetAccountInfo(info => heard.Add($"{info?.Profile.DisplayName}"));
        game.Step();

        Assert.Equal(["already True", "logout", "login", "link", "info", "Ada"], heard);
        Assert.Equal(account, PlayFabAuthController.PlayFabId);

        var log = string.Join('\n', game.Logs.Select(entry => entry.Message));
        Assert.Contains("PlayFabAuthController -> LoginWithFacebook -> OnFailure -> NotFound", log);
        Assert.Contains(
            $$"""PlayFabAuthController -> LoginWithDeviceId -> OnSuccess -> {"PlayerId":"{{account}}""", log);
        Assert.Contains("FacebookController -> Login -> result = ", log);

        // Tickets, tokens and device ids are all 64 hexadecimal digits.
        Assert.Matches("^[0-9a-f]{64}$", FacebookController.Instance.AccessToken?.Text);
        Assert.DoesNotMatch($"[0-9a-f]{{64}}|{BackendPlayer.Password}", log);
    }

    [Fact]
    public void Each_login_takes_the_other_identity_over_from_the_account_that_had_it()
    {
        using var device = new TestDevice();
        using (var first = HeadlessGame.Start(new() { Device = device }))
            first.LogInSocially("Ada");

        var adas = AccountOfTheDevice();

        // Reinstalled, the device is new to the backend, which gives it an account of its own.
        File.Delete(Path.Combine(device.DataFolder, "device-id"));
        string? name = null;
        using (var game = HeadlessGame.Start(new() { Device = device }))
        {
            Assert.NotEqual(adas, PlayFabAuthController.PlayFabId);
            game.LogInSocially("Ada");
            Assert.Equal(adas, PlayFabAuthController.PlayFabId);

            // Bob is new to the backend, so he takes Ada's place on the device's account.
            FacebookController.Instance.LogOut();
            game.LogInSocially("Bob");
            Controller.AuthController.GetAccountInfo(info => name = info?.Profile.DisplayName);
            game.Step();
        }

        Assert.Equal(("Bob", adas), (name, AccountOfTheDevice()));

        string? AccountOfTheDevice()
        {
            File.Delete(Path.Combine(device.DataFolder, "social-login.json"));
            using var game = HeadlessGame.Start(new() { Device = device });
            return PlayFabAuthController.PlayFabId;
        }
    }

    [Fact]
    public void A_forced_link_that_fails_is_tried_once_more_after_unlinking()
    {
        using var game = HeadlessGame.Start();
        game.LogInSocially();
        game.Backend.Requests.Clear();
        game.Backend.Fails = request => request is LinkSocialAccountRequest;

        Controller.LinkFacebook(force: true);
        game.Step(10);

        Assert.True(game.Backend.Requests is
        [
            LinkSocialAccountRequest { ForceLink: true },
            UnlinkSocialAccountRequest,
            LinkSocialAccountRequest { ForceLink: false },
        ]);
    }

    [Fact]
    public void Player_info_is_announced_only_when_both_parts_are_stored()
    {
        using var game = HeadlessGame.Start();
        game.Backend.Fails = request => request is UpdateDisplayNameRequest;
        Controller.onSetPlayerInfo += () => Assert.Fail("Only the picture was stored.");

        game.LogInSocially();

        Assert.Single(
            game.Logs, entry => entry.Message == "PlayFabAuthController -> SetAccountInfo -> result = 'False'");
    }

    [Theory]
    [InlineData("exactly  twenty-five long", "exactly  twenty-five long")]
    [InlineData("abcdefghijklm nopqrstuvwxyz", "abcdefghijklm nopqrstuvwx")]
    [InlineData("abcdefghijklmnopqrstuvwxyz0123456789", "abcdefghijklmnopqrstuvwxy")]
    [InlineData("abcdefghijklmnopqrstuvwx yz", "abcdefghijklmnopqrstuvwxy")]
    public void A_long_name_is_cut_to_fit(string name, string sent)
    {
        using var game = HeadlessGame.Start();

        Controller.AuthController.SetUserTitleDisplayName(name, callback: null);

        Assert.Equal(new UpdateDisplayNameRequest(sent), game.Backend.Requests[^1]);
    }

    [Fact]
    public void A_silent_server_holds_up_no_frame_and_a_failed_login_is_not_repeated()
    {
        using var server = new FaultyServer(answer: null);
        using var game = HeadlessGame.Launch(new() { Server = server.Address });
        game.WaitsForBackgroundWork = false;
        game.WaitForMenu();
        Assert.False(Controller.IsAvailable);

        server.Dispose();
        game.WaitsForBackgroundWork = true;
        game.Advance(30);

        Assert.Single(game.Logs, entry => entry.Message == "PlayFabAuthController -> LoginWithDeviceId -> OnFailure");

        game.LogInSocially();
        Assert.Contains("Can't reach the server. Try again later.", game.Texts("SocialLoginDialog"));
    }
}
