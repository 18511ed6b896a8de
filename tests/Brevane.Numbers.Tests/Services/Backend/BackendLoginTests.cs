/*
 * Checks how a start finds the player's account, by the device's secret or by a stored social
 * login, and how the two are brought back together when they disagree. A TestDevice keeps its data
 * folder while games come and go, so disposing one HeadlessGame and starting the next on the same
 * device acts as a restart. Files are damaged or deleted between games, when none is running on
 * the device. Without a server address the device's embedded backend answers; other tests pass the
 * address of a ServerProcess or FaultyServer. Hooks on the watched backend stall or fail chosen
 * requests, and AccountOf asks the embedded backend directly whom an identity belongs to.
 */
using System.Text.Json.Nodes;
using Brevane.Backend;
using Brevane.Platform;
using Brevane.PlayFab;
using Brevane.Social;

namespace Brevane.Numbers.Tests;

public sealed class BackendLoginTests
{
    /// <summary>
    /// Looked up at each use, so that a test gets the current instance and not one kept from an
    /// earlier game.
    /// </summary>
    private static PlayFabController Controller => PlayFabController.Instance;

    [Fact]
    public void A_device_logs_in_to_the_same_account_by_a_secret_of_its_own()
    {
        using var device = new TestDevice();

        // The calls run from left to right: the first start makes the secret, the second has to
        // read it back from the same folder.
        var (first, again, other) = (Identify(device), Identify(device), Identify(null));

        Assert.NotNull(first.Player);
        Assert.Equal(first, again);
        Assert.NotEqual(first.Device, other.Device);
        // Windows has no Unix file modes, and asking for one there throws. Elsewhere the secret,
        // its copy and the database may be read and written by their owner alone.
        if (!OperatingSystem.IsWindows())
        {
            foreach (var name in new[] { "device-id", "device-id.last-good", "backend.db" })
            {
                Assert.Equal(
                    UnixFileMode.UserRead | UnixFileMode.UserWrite,
                    File.GetUnixFileMode(Path.Combine(device.DataFolder, name)));
            }
        }
    }

    /// <summary>
    /// A row holds the damage to the file, the damage to its copy, whether the account survives,
    /// and how the alarm goes on after its prefix, or null for no alarm. One good side is enough to
    /// keep the account. A changed digit still leaves a well-formed secret, so there the two sides
    /// merely disagree; in the last two rows neither side is usable.
    /// </summary>
    [Theory]
    [InlineData("deleted", "kept", true, null)]
    [InlineData("cut short", "kept", true, null)]
    [InlineData("one digit changed", "kept", true, null)]
    [InlineData("unreadable", "kept", true, null)]
    [InlineData("kept", "one digit changed", true, null)]
    [InlineData("kept", "unreadable", true, "its copy can't be read and is kept as 'device-id.damaged-1'; made anew")]
    [InlineData("kept", "cut short", true, "its copy is damaged and is kept as 'device-id.damaged-1'; made anew")]
    [InlineData("cut short", "emptied", false, "lost")]
    [InlineData("unreadable", "unreadable", false, "lost")]
    public void A_damaged_device_secret_is_kept_aside_and_comes_back_from_its_copy_and_only_then_is_a_new_one_made(
        string fileDamage, string copyDamage, bool keepsAccount, string? told)
    {
        using var device = new TestDevice();
        var first = Identify(device);
        var file = Path.Combine(device.DataFolder, "device-id");
        var copy = Path.Combine(device.DataFolder, "device-id.last-good");
        // Damages both sides before the next start and notes what should turn up aside; null means
        // that nothing was left to keep. The file comes before the copy, which is also the order
        // of the numbers given to the damaged ones.
        string?[] damaged = [Damage(file, fileDamage), Damage(copy, copyDamage)];

        var again = Identify(device, out var alarms);
        // A third start shows that the second repaired everything: it finds the same identity and
        // has nothing more to report.
        var later = Identify(device, out var laterAlarms);

        Assert.Equal((keepsAccount, again), (again == first, later));
        // The prefix "SecretFile -> device-id -> " is 27 characters long, so for "lost" the first
        // 31 characters are compared. Math.Min keeps a shorter alarm from throwing, so that it
        // fails the comparison instead.
        Assert.Equal(told is null ? [] : [$"SecretFile -> device-id -> {told}"], alarms.Select(alarm =>
            alarm[..Math.Min(alarm.Length, 27 + (told?.Length ?? 0))]));
        Assert.Empty(laterAlarms);
        Assert.Equal([again.Device, again.Device], new[] { file, copy }.Select(File.ReadAllText));
        // The numbers run from 1 without gaps over the sides that left something. For "cut short"
        // and "emptied", damaged-1 holds 40 digits and damaged-2 is an empty file; for "deleted"
        // and "kept" there are none.
        Assert.Equal(
            damaged.OfType<string>(),
            Enumerable.Range(1, damaged.Count(kept => kept is not null))
                .Select(number => Path.Combine(device.DataFolder, $"device-id.damaged-{number}"))
                .Select(kept => Directory.Exists(kept) ? "a folder" : File.ReadAllText(kept)));
        // The array always has two entries, so this looks for damaged-3, one more than two damaged
        // sides can leave.
        Assert.False(File.Exists(Path.Combine(device.DataFolder, $"device-id.damaged-{damaged.Length + 1}")));

        // What damage leaves, if there is anything. A folder can't be read as a file even by the system's owner.
        string? Damage(string path, string damage)
        {
            var text = File.ReadAllText(path);
            switch (damage)
            {
                case "deleted":
                    File.Delete(path);
                    return null;
                case "cut short":
                case "emptied":
                    // Cutting leaves 40 of the secret's 64 digits, emptying leaves a file of no
                    // length.
                    File.WriteAllText(path, text[..(damage == "emptied" ? 0 : 40)]);
                    return File.ReadAllText(path);
                case "one digit changed":
                    // The new digit is sure to differ: 0 becomes 1 and anything else becomes 0.
                    // Length and alphabet stay valid, so the shape of the secret can't give the
                    // damage away.
                    File.WriteAllText(path, (text[0] == '0' ? "1" : "0") + text[1..]);
                    return File.ReadAllText(path);
                case "unreadable":
                    // The file has to go first, as a folder can't be created at a path that a file
                    // occupies.
                    File.Delete(path);
                    Directory.CreateDirectory(path);
                    return "a folder";
                default:
                    return null;
            }
        }
    }

    [Fact]
    public void A_file_and_a_copy_that_disagree_are_settled_only_by_a_server_that_can_tell()
    {
        using TestDevice device = new(), host = new() { Clock = device.Clock };
        using var server = new ServerProcess(host.DataFolder, host.Clock);
        var file = Path.Combine(device.DataFolder, "device-id");
        var copy = Path.Combine(device.DataFolder, "device-id.last-good");
        // This login makes the good secret known to the server, which is what later lets the
        // server tell it from the altered copy.
        var first = AccountOn(server.Address);
        var good = File.ReadAllText(copy);
        File.WriteAllText(copy, (good[0] == '0' ? "1" : "0") + good[1..]);
        string[] both = [good, File.ReadAllText(copy)];

        // A backend that can't be asked now may be asked at the next start.
        using (var faulty = new FaultyServer("HTTP/1.1 503 No\r\n\r\n"))
            Assert.Null(AccountOn(faulty.Address));

        // A 503 says nothing about either secret, so both must stay where they are and neither may
        // be set aside.
        Assert.Equal(both, new[] { file, copy }.Select(File.ReadAllText));
        Assert.Empty(Directory.GetFiles(device.DataFolder, "device-id.damaged-*"));

        // The server has an account for one of the two secrets. That one is written to both
        // places, and the altered one is set aside.
        Assert.Equal(first, AccountOn(server.Address));
        Assert.Equal([good, good], new[] { file, copy }.Select(File.ReadAllText));
        Assert.Equal([both[1]], Directory.GetFiles(device.DataFolder, "device-id.damaged-*").Select(File.ReadAllText));

        // Secrets that the backend has never seen make an account, for the copy's.
        using var stranger = new TestDevice();
        string[] strangers = [Secrets.NewSecret(), Secrets.NewSecret()];
        File.WriteAllText(Path.Combine(stranger.DataFolder, "device-id"), strangers[0]);
        File.WriteAllText(Path.Combine(stranger.DataFolder, "device-id.last-good"), strangers[1]);

        // Identify passes no server, so the embedded backend is asked, and it knows neither
        // secret. The copy's wins, and the file's is set aside, not lost.
        var made = Identify(stranger);

        Assert.Equal(strangers[1], made.Device);
        Assert.NotNull(made.Player);
        Assert.Equal(
            [strangers[0]],
            Directory.GetFiles(stranger.DataFolder, "device-id.damaged-*").Select(File.ReadAllText));

        // Gives null when the login fails, as it does with the 503.
        string? AccountOn(Uri address)
        {
            using var game = HeadlessGame.Start(new() { Device = device, Server = address });
            return PlayFabAuthController.PlayFabId;
        }
    }

    [Fact]
    public void Each_server_knows_the_device_by_a_secret_of_its_own_and_the_embedded_backend_by_the_stored_one()
    {
        using var device = new TestDevice();
        using FaultyServer one = new("HTTP/1.1 500 No\r\n\r\n"), other = new("HTTP/1.1 500 No\r\n\r\n");
        // This is the first server under another host name. The secret depends on the address as
        // it is written, so a different one is expected here although the port is the same.
        var oneByName = new Uri($"http://localhost:{one.Address.Port}/");

        var embedded = SecretSentTo(server: null);
        // Entries 0, 1 and 4 share scheme, host and port and must get one secret, whatever the
        // path. Entry 2 has another port and entry 3 another host name. The servers answer 500
        // throughout, which does no harm, as the test reads what was sent and needs no session.
        var sent = new[] { one.Address, new Uri(one.Address, "numbers/"), other.Address, oneByName, one.Address }
            .Select(SecretSentTo)
            .ToList();

        Assert.Equal(File.ReadAllText(Path.Combine(device.DataFolder, "device-id")), embedded);
        Assert.Equal([sent[0], sent[0]], [sent[1], sent[4]]);
        Assert.Distinct([embedded, sent[0], sent[2], sent[3]]);
        Assert.All(sent, secret => Assert.Matches("^[0-9a-f]{64}$", secret));

        string SecretSentTo(Uri? server)
        {
            using var game = HeadlessGame.Start(new() { Device = device, Server = server });
            var logins = game.Backend.Requests.OfType<LoginWithDeviceIdRequest>();
            // A login may be sent more than once, but each try must carry the same secret, or
            // Single fails.
            return Assert.Single(logins.Select(login => login.AndroidDeviceId).Distinct());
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
        // The device is logged in already, so this answers before the social login begins and
        // comes first in the list below.
        Controller.Login(isLoggedIn => heard.Add($"already {isLoggedIn}"));
        PlayFabController.EnableLogs = true;

        game.LogInSocially("Ada");
        Controller.AuthController.GetAccountInfo(info => heard.Add($"{info?.Profile.DisplayName}"));
        game.Step();

        Assert.Equal(["already True", "logout", "login", "link", "info", "Ada"], heard);
        Assert.Equal(account, PlayFabAuthController.PlayFabId);

        var log = string.Join('\n', game.Logs.Select(entry => entry.Message));
        // No account has Ada's social login yet, so this failure belongs to the normal path: the
        // game then logs in by device and links the profile to that account, which is why the
        // account stays the same.
        Assert.Contains("PlayFabAuthController -> LoginWithFacebook -> OnFailure -> NotFound", log);
        Assert.Contains(
            $$"""PlayFabAuthController -> LoginWithDeviceId -> OnSuccess -> {"PlayerId":"{{account}}""", log);
        Assert.Contains("FacebookController -> Login -> result = ", log);

        // Tickets, tokens and device ids are all 64 hexadecimal digits.
        Assert.Matches("^[0-9a-f]{64}$", FacebookController.Instance.AccessToken?.Text);
        // The match above proves that the pattern fits a real token, so its absence from the log
        // means something. It has no anchors here, because a secret could stand in the middle of a
        // message.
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
        Forget("device-id", "device-id.last-good");
        string? name = null;
        using (var game = HeadlessGame.Start(new() { Device = device }))
        {
            // With both files gone the device sent a new secret and got a new account. Ada's login
            // below leads back to her old one and takes the device along.
            Assert.NotEqual(adas, PlayFabAuthController.PlayFabId);
            game.LogInSocially("Ada");
            Assert.Equal(adas, PlayFabAuthController.PlayFabId);

            // Bob is new to the backend, so he takes Ada's place on the device's account.
            FacebookController.Instance.LogOut();
            game.LogInSocially("Bob");
            Controller.AuthController.GetAccountInfo(info => name = info?.Profile.DisplayName);
            game.Step();
        }

        // The device is asked after the game has been disposed. Bob's name together with Ada's
        // account shows that his profile was linked to that account and that the device stayed
        // with it.
        Assert.Equal(("Bob", adas), (name, AccountOfTheDevice()));

        string? AccountOfTheDevice()
        {
            // Without the stored social login the secret alone decides which account the start
            // finds.
            Forget("social-login.json", "social-login.last-good.json");
            using var game = HeadlessGame.Start(new() { Device = device });
            return PlayFabAuthController.PlayFabId;
        }

        // A secret and its copy go together, as when the game is installed anew.
        void Forget(params string[] files)
        {
            // Deleting a file that doesn't exist does nothing, so this also works when no social
            // login was stored.
            foreach (var file in files)
                File.Delete(Path.Combine(device.DataFolder, file));
        }
    }

    [Fact]
    public void A_stored_social_login_brings_a_device_that_lost_its_secret_back_to_its_account_for_good()
    {
        using var device = new TestDevice();
        var adas = LogInSociallyAndLoseTheDeviceSecret(device);
        var starts = new List<(string? Session, string Device, string Social)>();
        // The first start has to join the new secret to Ada's account; the two after it show that
        // the join lasts.
        for (var start = 0; start < 3; start++)
        {
            // As in the window, the backend answers the start's logins only after the social network has started.
            string? session;
            using (var game = HeadlessGame.Launch(new() { Device = device, Services = StallingLogins }))
            {
                // The menu must appear while the logins are still unanswered. They are released
                // only afterwards, and ten steps let the answers and whatever follows from them
                // run.
                game.WaitForMenu();
                game.Backend.SendStalled();
                game.Step(10);
                session = PlayFabAuthController.PlayFabId;
            }

            // Asked once the game is gone: the session may be right while the backend still has
            // one of the identities on another account.
            starts.Add((session, AccountOf(device, "device"), AccountOf(device, "social")));
        }

        Assert.All(starts, start => Assert.Equal((adas, adas, adas), start));

        static PlatformServices StallingLogins(PlatformServices services)
        {
            ((WatchedBackend)services.Backend).Stalls = request =>
                request is LoginWithDeviceIdRequest or LoginWithSocialTokenRequest;
            return services;
        }
    }

    /// <summary>
    /// A row gives the error, how many social logins fail with it, and how many are expected in
    /// all. Only an unreachable backend gets a second try. With one failure that try succeeds; with
    /// two, the start ends without Ada's account.
    /// </summary>
    [Theory]
    [InlineData(BackendError.Unreachable, 1, 2)]
    [InlineData(BackendError.Unreachable, 2, 2)]
    [InlineData(BackendError.TooManyLogins, 1, 1)]
    [InlineData(BackendError.NotLoggedIn, 1, 1)]
    public void A_social_login_that_fails_but_not_for_want_of_an_account_takes_the_profile_from_nobody(
        BackendError error, int failures, int tries)
    {
        using var device = new TestDevice();
        var adas = LogInSociallyAndLoseTheDeviceSecret(device);
        var logins = 0;
        string? session;
        using (var game = HeadlessGame.Start(new() { Device = device, Services = Failing }))
        {
            game.Step(10);
            session = PlayFabAuthController.PlayFabId;
        }

        // Tried once more, the social login finds the account; if it can't, the device's new one stands in for it.
        Assert.Equal((tries > failures, tries), (session == adas, logins));
        Assert.NotNull(session);
        // Even where the session fell back to the device's new account, the profile must not have
        // been moved there.
        Assert.Equal(adas, AccountOf(device, "social"));

        // With nothing failing any more, the stored social login finds Ada's account, and the
        // device's secret joins it.
        using (var again = HeadlessGame.Start(new() { Device = device }))
            again.Step(10);

        Assert.Equal((adas, adas), (AccountOf(device, "device"), AccountOf(device, "social")));

        PlatformServices Failing(PlatformServices services)
        {
            var backend = (WatchedBackend)services.Backend;
            backend.FailsWith = error;
            // The type is tested first, so other requests neither count nor fail. With failures at
            // 1, the first social login gives 1 <= 1 and fails, the second 2 <= 1 and passes.
            backend.Fails = request => request is LoginWithSocialTokenRequest && ++logins <= failures;
            return services;
        }
    }

    [Fact]
    public void A_social_network_that_fails_to_start_holds_the_login_back_only_a_moment()
    {
        using var game = HeadlessGame.Launch(new()
        {
            Services = services => services with { Social = new HeldSocialNetwork(services.Social, failsToStart: true) },
        });

        // The first wait brings out the exception from the network's failed start; the second
        // shows that the game goes on to the menu all the same.
        Assert.Throws<InvalidOperationException>(game.WaitForMenu);
        game.WaitForMenu();
        game.Until(() => Controller.IsAvailable, seconds: 2);
        game.Advance(5);

        // Five more seconds have passed since the login, so a second one caused by the failed
        // start would be counted here.
        Assert.Single(game.Backend.Requests.OfType<LoginWithDeviceIdRequest>());
        Controller.AddLeaderboardScore(5);
        Assert.Equal(5, Controller.TempScores);
    }

    [Fact]
    public void A_social_network_that_starts_late_leaves_the_profile_on_the_players_account()
    {
        using var device = new TestDevice();
        var adas = LogInSociallyAndLoseTheDeviceSecret(device);
        HeldSocialNetwork? social = null;
        using (var game = HeadlessGame.Launch(new() { Device = device, Services = Held }))
        {
            // The device's login, which makes a new account, answers only after the social network has started.
            game.WaitForMenu();
            // Once this patience has run out, the device logs in without waiting longer for the
            // social network. That request stalls, and it is the single one counted next.
            game.Advance(PlayFabController.SocialStartPatience);
            Assert.Single(game.Backend.Requests.OfType<LoginWithDeviceIdRequest>());
            social?.Start();
            game.Step(2);
            // Released only now, the answer with the new account meets a social network that is
            // already running. The profile must not be linked to that account.
            game.Backend.SendStalled();
            game.Step(10);
        }

        Assert.Equal(adas, AccountOf(device, "social"));

        PlatformServices Held(PlatformServices services)
        {
            ((WatchedBackend)services.Backend).Stalls = request =>
                request is LoginWithDeviceIdRequest or LoginWithSocialTokenRequest;
            // Keeps hold of the network, so that the test can start it when it chooses.
            return services with { Social = social = new HeldSocialNetwork(services.Social) };
        }
    }

    [Fact]
    public void A_forced_link_that_fails_is_tried_once_more_after_unlinking()
    {
        using var game = HeadlessGame.Start();
        game.LogInSocially();
        // Drops the requests of the start and the login, as the pattern below must match the whole
        // list.
        game.Backend.Requests.Clear();
        // The second link fails as well, so the list also shows that no third one follows.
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
        // The name fails while the picture is stored, which leaves the player info half done;
        // announcing it would fail the test.
        game.Backend.Fails = request => request is UpdateDisplayNameRequest;
        Controller.onSetPlayerInfo += () => Assert.Fail("Only the picture was stored.");

        game.LogInSocially();

        // The logged result proves that the update ran to its end, so the event stayed silent for
        // a reason and not because the test stopped early.
        Assert.Single(
            game.Logs, entry => entry.Message == "PlayFabAuthController -> SetAccountInfo -> result = 'False'");
    }

    /// <summary>
    /// A name is cut to at most 25 UTF-16 units, never within a character that is seen as one, and
    /// a space left at the end goes too. The party emoji takes 2 units, so after 23 letters it just
    /// fits. A flag takes 4 and would reach 26 after 22 letters, so it is dropped whole. The first
    /// name has exactly 25 and keeps its double space.
    /// </summary>
    [Theory]
    [InlineData("exactly  twenty-five long", "exactly  twenty-five long")]
    [InlineData("abcdefghijklm nopqrstuvwxyz", "abcdefghijklm nopqrstuvwx")]
    [InlineData("abcdefghijklmnopqrstuvwxyz0123456789", "abcdefghijklmnopqrstuvwxy")]
    [InlineData("abcdefghijklmnopqrstuvwx yz", "abcdefghijklmnopqrstuvwx")]
    [InlineData("aaaaaaaaaaaaaaaaaaaaaaaa bcdefgh", "aaaaaaaaaaaaaaaaaaaaaaaa")]
    [InlineData("aaaaaaaaaaaaaaaaaaaaaaa bcdefgh", "aaaaaaaaaaaaaaaaaaaaaaa b")]
    [InlineData("abcdefghijklm nopqrstuvwx🎉z", "abcdefghijklm nopqrstuvwx")]
    [InlineData("abcdefghijklmnopqrstuvw🎉 and more", "abcdefghijklmnopqrstuvw🎉")]
    [InlineData("abcdefghijklmnopqrstuvwx 🎉🎉", "abcdefghijklmnopqrstuvwx")]
    [InlineData("abcdefghijklmnopqrstuv🇫🇷🇫🇷", "abcdefghijklmnopqrstuv")]
    [InlineData("abcdefghijklmnopqrstuvwxé́z", "abcdefghijklmnopqrstuvwx")]
    [InlineData("Zoë abcdefghijklmnopqrstuvwxyz", "Zoë abcdefghijklmnopqrstu")]
    public void A_long_name_is_cut_to_fit(string name, string sent)
    {
        using var game = HeadlessGame.Start();
        // Stays null until the callback answers, which tells waiting apart from an answer of
        // false.
        bool? isStored = null;

        Controller.AuthController.SetUserTitleDisplayName(name, answer => isStored = answer);
        game.Until(() => isStored is not null);

        Assert.Equal(new UpdateDisplayNameRequest(sent), game.Backend.Requests[^1]);
        Assert.True(isStored);
    }

    [Fact]
    public void A_silent_server_holds_up_no_frame_and_a_failed_login_is_not_repeated()
    {
        using var server = new FaultyServer(answer: null);
        using var game = HeadlessGame.Launch(new() { Server = server.Address });
        // The login's answer never comes, so waiting for background work would hang the test. With
        // this off, frames run on and the menu has to appear without a session.
        game.WaitsForBackgroundWork = false;
        game.WaitForMenu();
        Assert.False(Controller.IsAvailable);

        // Disposing the server turns the endless wait into a failure. The 30 seconds after it
        // leave time for a repeated login, which would log a second failure.
        server.Dispose();
        game.WaitsForBackgroundWork = true;
        game.Advance(30);

        Assert.Single(game.Logs, entry => entry.Message == "PlayFabAuthController -> LoginWithDeviceId -> OnFailure");

        game.LogInSocially();
        Assert.Contains("Can't reach the server. Try again later.", game.Texts("SocialLoginDialog"));
    }

    /// <returns>The account that the device's backend gives the stored device secret or social login.</returns>
    private static string AccountOf(TestDevice device, string identity)
    {
        using var connection = device.ConnectToBackend();
        var folder = device.DataFolder;
        // The identity is read from the device's files and sent straight to its backend, because
        // starting a game could itself link the two identities and change the answer. Anything but
        // "device" means the social login.
        IRequest<Session> login = identity == "device"
            ? new LoginWithDeviceIdRequest(
                BackendSettings.DefaultTitleId, File.ReadAllText(Path.Combine(folder, "device-id")), "", "", false)
            : new LoginWithSocialTokenRequest(
                BackendSettings.DefaultTitleId,
                $"{JsonNode.Parse(File.ReadAllText(Path.Combine(folder, "social-login.json")))?["Token"]?["Text"]}",
                false);

        // Task.Run takes the send off the caller's synchronization context, so blocking here can't
        // hold up a continuation that needs this thread.
        return Task.Run(() => connection.SendAsync(login)).GetAwaiter().GetResult().PlayerId;
    }

    private static (string Device, string? Player) Identify(TestDevice? device) => Identify(device, out _);

    /// <summary>
    /// The alarms are copied and the identity read while the game is still running; it is disposed
    /// on return. With a null device no stored secret is shared with other calls.
    /// </summary>
    private static (string Device, string? Player) Identify(TestDevice? device, out List<string> alarms)
    {
        using var game = HeadlessGame.Start(new() { Device = device });
        alarms = [.. game.Logs.Where(entry => entry.IsAlarm).Select(entry => entry.Message)];
        return (PlayFabAuthController.DeviceId, PlayFabAuthController.PlayFabId);
    }

    /// <summary>Ada logs in socially, and then the device loses its secret and the copy, as a new install does.</summary>
    /// <returns>Her account.</returns>
    private static string? LogInSociallyAndLoseTheDeviceSecret(TestDevice device)
    {
        string? adas;
        using (var first = HeadlessGame.Start(new() { Device = device }))
        {
            first.LogInSocially("Ada");
            adas = PlayFabAuthController.PlayFabId;
        }

        // Deleted after the game has ended. The stored social login stays, and it is all that
        // still leads to Ada's account.
        File.Delete(Path.Combine(device.DataFolder, "device-id"));
        File.Delete(Path.Combine(device.DataFolder, "device-id.last-good"));
        return adas;
    }
}
