/*
 * Drives the social login through a headless game: the dialog's checks, the names it takes, the
 * profile and its picture, a return from the background, and how long a stored login lasts. Each
 * test starts its own game before it touches Social, which reads a static instance. Answers come
 * through callbacks that write into locals, so a test steps or advances the game before it reads
 * what a request brought.
 */
using Brevane.AppEvents;
using Brevane.Backend;
using Brevane.Platform;
using Brevane.PlayFab;
using Brevane.Social;
using SkiaSharp;

namespace Brevane.Numbers.Tests;

public sealed class SocialLoginTests
{
    private static FacebookController Social => FacebookController.Instance;

    [Fact]
    public void The_dialog_says_what_is_wrong_until_the_player_gets_it_right()
    {
        // The refusals come in a fixed order: no name, a password under 8 characters, then a wrong
        // one. Each is told while the dialog stays open.
        using var game = HeadlessGame.Start();
        game.Device.AddRivals(new Rival(10, "Ada Byron"));
        var heard = new List<string>();
        Social.onLogin += () => heard.Add("event");
        // Callback and event write to one list, so the final check also proves that the callback
        // runs before the event.
        Social.LogIn(isLoggedIn => heard.Add($"callback {isLoggedIn}"));
        game.Advance(0.2);

        game.Tap("SocialLoginDialog/LogIn");
        AssertSays("Enter a name");
        game.FillInSocialLogin("ada byron", "short");
        game.Press(Key.Enter);
        AssertSays("at least 8 characters");
        // These 10 characters, or 15 with "short" before them, pass the length check either way,
        // so the password itself gets judged.
        game.Type(" and wrong");
        game.Press(Key.Enter);
        AssertSays("Wrong password");
        Assert.Empty(heard);

        // Logging in now works only if the field holds nothing else, so the test relies on the
        // wrong password being gone from it.
        game.Type(BackendPlayer.Password);
        // Looked for before Enter, while the dialog still shows the field.
        Assert.DoesNotContain(game.Texts(), text => text.Contains(BackendPlayer.Password));
        game.Press(Key.Enter);
        game.Step(2);

        Assert.Equal(["callback True", "event"], heard);
        Assert.True(Social.HasPermissions());
        Assert.False(game.IsShowing("SocialLoginDialog") || Keyboard.WantsText);

        void AssertSays(string complaint)
        {
            // A complaint is on screen only after a step.
            game.Step();
            Assert.Contains(game.Texts("SocialLoginDialog"), text => text.Contains(complaint));
        }
    }

    [Fact]
    public void Names_as_people_write_them_are_taken_by_the_dialog_and_shown_on_the_boards()
    {
        using var game = HeadlessGame.Start();
        foreach (var name in EverydayNames.All)
        {
            // Logs out first in every pass, so each name goes through the dialog and not through
            // the login of the name before.
            Social.LogOut();
            game.LogInSocially(name);
            string? shown = null;
            PlayFabController.Instance.AuthController.GetAccountInfo(info => shown = info?.Profile.DisplayName);
            game.Step();

            Assert.Equal(name, shown);
        }
    }

    [Fact]
    public void A_full_length_name_typed_with_its_accents_after_the_letters_is_taken_whole()
    {
        using var game = HeadlessGame.Start();
        // Typed, this is 47 characters; composed, each e and its accent become one, which leaves
        // 40.
        var typed = string.Concat(Enumerable.Repeat("Rene\u0301e ", 6)) + "Jose\u0301";

        game.LogInSocially(typed);
        FBUserInfo? profile = null;
        Social.GetUserInfo(info => profile = info);
        string? shown = null;
        PlayFabController.Instance.AuthController.GetAccountInfo(info => shown = info?.Profile.DisplayName);
        game.Step();

        Assert.Equal(typed.Normalize(), profile?.Name);
        // The profile keeps the whole name, but the board's is cut to its maximum, and a space
        // left at the cut is dropped.
        Assert.Equal(typed.Normalize()[..UpdateDisplayNameRequest.MaxLength].TrimEnd(), shown);
    }

    [Fact]
    public void A_name_that_starts_with_a_character_too_long_for_a_board_is_refused_in_so_many_words()
    {
        using var game = HeadlessGame.Start();

        // Under Unicode's rules for Hangul these 31 code units are a single character, so the name
        // can't be shortened without splitting it.
        game.LogInSocially(new string('\u1100', 30) + "\u1161");

        Assert.Contains(game.Texts("SocialLoginDialog"), text => text.Contains("too long to show"));
        Assert.False(Social.IsLogin);
    }

    [Fact]
    public void The_profile_has_a_picture_that_loads()
    {
        using var game = HeadlessGame.Start();
        var profiles = new List<FBUserInfo?>();
        Social.GetUserInfo(profiles.Add);
        // Without a login the answer is null and comes at once, with no step. The profile asked
        // for later is therefore at index 1.
        Assert.Equal([null], profiles);

        game.LogInSocially("Ada Byron");
        Social.GetUserInfo(profiles.Add);
        game.Step();
        var picture = profiles[1]?.Picture?.Data;
        byte[]? file = null;
        Assert.True(Application.TryParseWebAddress(picture?.Url, out var address));
        PlatformServices.Current.Downloads.Download(address, result => file = result.Answer);
        game.Step();

        using var bitmap = SKBitmap.Decode(file);
        // The width the profile states must be that of the decoded file, and the name is split at
        // its space.
        Assert.Equal(("Ada", "Byron", bitmap.Width), (profiles[1]?.FirstName, profiles[1]?.LastName, picture?.Width));
    }

    [Theory]
    [InlineData(30, false)]
    [InlineData(130, true)]
    public void Only_a_recent_open_login_hides_a_return_from_the_background(int seconds, bool isReported)
    {
        // The dialog is left open over the pause: 30 seconds away goes unreported and 130 is
        // reported, so the limit lies between them.
        using var game = HeadlessGame.Start();
        bool? isLoggedIn = null;
        Social.LogIn(result => isLoggedIn = result);

        game.Pause();
        game.Resume(after: TimeSpan.FromSeconds(seconds));
        Assert.Equal(isReported, game.TakeEvents().Contains(EAppEvent.APP_FROM_PAUSE));

        game.Advance(0.2);
        game.Tap("SocialLoginDialog/Cancel");
        // The result starts as null, so false here proves that Cancel ran the callback.
        Assert.Equal((false, false, false), (isLoggedIn, Social.IsLogin, FacebookController.WaitLogin));
        Assert.False(game.IsShowing("SocialLoginDialog"));
    }

    [Theory]
    [InlineData("nothing", true)]
    [InlineData("the token expires", false)]
    [InlineData("the backend loses its data", false)]
    [InlineData("the file is damaged", true)]
    [InlineData("the file has one letter of the token changed", true)]
    [InlineData("the file and its copy are damaged", false)]
    [InlineData("the game is pointed at a server", false)]
    public void A_login_lasts_across_runs_for_as_long_as_it_is_good(string meanwhile, bool lasts)
    {
        // Shared by all the runs, so what one game stores is there for the next.
        using var device = new TestDevice();
        using var server = new FaultyServer("HTTP/1.1 500 No\r\n\r\n");
        var setup = new GameSetup { Device = device };
        string token;
        using (var first = HeadlessGame.Start(setup))
        {
            // Friends aren't shared, which is why HasPermissions is expected to be false below
            // even when the login lasts.
            first.LogInSocially(sharesFriends: false);
            token = Social.AccessToken?.Text ?? "";
        }

        var file = Path.Combine(device.DataFolder, "social-login.json");
        var copy = Path.Combine(device.DataFolder, "social-login.last-good.json");
        var good = File.ReadAllText(copy);
        switch (meanwhile)
        {
            case "the token expires":
                device.Clock.Advance(TimeSpan.FromDays(61));
                break;
            case "the backend loses its data":
                File.Delete(Path.Combine(device.DataFolder, "backend.db"));
                break;
            case "the file is damaged":
                File.WriteAllText(file, "{");
                break;
            case "the file has one letter of the token changed":
                // An "a" becomes "b" and any other letter becomes "a", so the token always changes
                // while the file stays readable JSON.
                File.WriteAllText(file, good.Replace(token, (token[0] == 'a' ? "b" : "a") + token[1..]));
                break;
            case "the file and its copy are damaged":
                File.WriteAllText(file, "{");
                File.WriteAllText(copy, "{");
                break;
            case "the game is pointed at a server":
                setup = setup with { Server = server.Address };
                break;
        }

        // Read before the restarts, because they may move or rewrite the file.
        var damaged = File.ReadAllText(file);
        // This run meets the damage and may raise the alarm; the checks look at the run after it.
        HeadlessGame.Start(setup).Dispose();
        using var game = HeadlessGame.Start(setup);

        // A loss is told once, and what the damage left is kept aside once.
        Assert.DoesNotContain(game.Logs, entry => entry.IsAlarm);
        Assert.Equal((lasts, false), (Social.IsLogin, Social.HasPermissions()));
        // The backend login doesn't hang on the social one: it fails only with the server, which
        // answers 500.
        Assert.Equal(setup.Server is null, PlayFabAuthController.IsLogin);

        // Only the player logs out: a login that the backend doesn't know is kept, for the backend may get it back.
        Assert.Equal(!meanwhile.EndsWith("copy are damaged", StringComparison.Ordinal), File.Exists(file));
        // The exact text has to come first, since it also starts with "the file".
        string[] kept = meanwhile switch
        {
            "the file and its copy are damaged" => ["{", "{"],
            _ when meanwhile.StartsWith("the file", StringComparison.Ordinal) => [damaged],
            _ => [],
        };
        Assert.Equal(
            kept,
            Directory.GetFiles(device.DataFolder, "social-login.damaged-*").Order().Select(File.ReadAllText));
        // A login that lasts leaves both files as they were, the damaged one restored.
        if (lasts)
            Assert.Equal([good, good], new[] { file, copy }.Select(File.ReadAllText));
    }
}
