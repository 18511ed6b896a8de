/*
 * Checks accounts, device and social links, display names, pictures and the keys under which
 * social names are found. The tests send requests through Connection and expect either a result
 * or, through RefusedAsync, a certain BackendError. Some move Device.Clock to let tickets and
 * tokens lapse, and some use RunSql to change the database behind the backend's back, as another
 * program would. The helpers at the end log in to the social network and read back a profile's id
 * or name.
 */
using System.Text;
using SkiaSharp;

namespace Brevane.Backend.Tests;

// Logins, links, and what players show of themselves.
public abstract partial class BackendTests
{
    /// <summary>
    /// Logins must name this title: the first test sends "other" instead and is refused.
    /// </summary>
    private const string Title = BackendSettings.DefaultTitleId;

    [Fact]
    public async Task A_device_keeps_its_account_and_gets_one_only_when_asked()
    {
        var device = Secrets.NewSecret();
        // This must come before the logins below, which create the account that is missing here.
        await RefusedAsync(BackendError.NotFound, BackendPlayer.LogInAsync(Connection, device, create: false));

        // Four first logins of one device race on separate tasks. They must agree on one account,
        // and just one of them may be told that it is new.
        var logins = await Task.WhenAll(
            Enumerable.Range(0, 4).Select(_ => Task.Run(() => BackendPlayer.LogInAsync(Connection, device))));

        Assert.Single(logins.DistinctBy(login => login.Id));
        Assert.Single(logins, login => login.Session.IsNewAccount);
        Assert.NotEqual(logins[0].Id, (await NewPlayerAsync()).Id);
        await RefusedAsync(BackendError.BadRequest, BackendPlayer.LogInAsync(Connection, deviceId: ""));
        // The device is known by now, so it is the foreign title that gets this refused.
        await RefusedAsync(
            BackendError.BadRequest, Connection.SendAsync(new LoginWithDeviceIdRequest("other", device, "", "", true)));
    }

    [Fact]
    public async Task Tickets_and_tokens_must_be_real_and_fresh()
    {
        var player = await NewPlayerAsync();
        var token = await player.JoinSocialNetworkAsync("Ada");
        // CreateAccount is true, so a refusal below can't come from a missing account, and a login
        // that gives the player's own id shows that the link was found and nothing was created.
        var socialLogin = new LoginWithSocialTokenRequest(Title, token.Text, CreateAccount: true);

        // No ticket, one that was never issued, a public id, and a token of the other kind: none
        // of them may pass for a session ticket.
        foreach (var ticket in new[] { null, Secrets.NewSecret(), player.Id, token.Text })
            await RefusedAsync(BackendError.NotLoggedIn, Connection.SendAsync(new GetAccountInfoRequest(), ticket));

        // The same mix-up the other way round: a session ticket is no social token.
        await RefusedAsync(
            BackendError.NotLoggedIn, Connection.SendAsync(socialLogin with { AccessToken = player.Session.Ticket }));

        // After 30 days the session ticket has lapsed while the social token still works, so the
        // two have lifetimes of their own.
        Device.Clock.Advance(TimeSpan.FromDays(30));
        await RefusedAsync(BackendError.NotLoggedIn, player.AddScoreAsync(1));
        Assert.Equal(player.Id, (await Connection.SendAsync(socialLogin)).PlayerId);

        // The clock stands exactly at the expiry, which already counts as expired.
        Device.Clock.SetUtcNow(token.ExpiresAt);
        await RefusedAsync(BackendError.NotLoggedIn, Connection.SendAsync(socialLogin));
    }

    [Fact]
    public async Task No_secret_reaches_the_disk()
    {
        var device = Secrets.NewSecret();
        var player = await BackendPlayer.LogInAsync(Connection, device);
        var token = await player.JoinSocialNetworkAsync("Ada");

        // The pattern also takes in the files SQLite keeps beside the main one, since a recent
        // write may so far be in the log alone.
        var stored = string.Concat(Directory.GetFiles(Device.DataFolder, "backend.db*").Select(path =>
        {
            // The backend still has these files open, so the reader must allow others to write.
            // Latin-1 turns each byte into one character, so plain text can be found among binary
            // data.
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            return new StreamReader(file, Encoding.Latin1).ReadToEnd();
        }));

        // Shows that the scan reads real data; on an empty text the checks for secrets below would
        // pass without proving anything.
        Assert.Contains(player.Id, stored, StringComparison.Ordinal);
        Assert.All(
            [device, player.Session.Ticket, token.Text, BackendPlayer.Password],
            secret => Assert.DoesNotContain(secret, stored, StringComparison.Ordinal));
    }

    [Fact]
    public async Task A_name_belongs_to_whoever_knows_its_password()
    {
        var first = await LogInSociallyAsync("Ада Byron", "first password");
        // Letter case, outer spaces and a doubled space make no difference, so this is the profile
        // made one line above.
        var again = await LogInSociallyAsync(" ада  BYRON ", "first password");

        // The name is taken, so a wrong password is refused and doesn't lead to a second profile.
        await RefusedAsync(BackendError.WrongPassword, LogInSociallyAsync("АДА byron", "second password"));
        await RefusedAsync(BackendError.BadRequest, LogInSociallyAsync("Newcomer", "short"));
        // Each login gives a token of its own, though both stand for one profile.
        Assert.NotEqual(first.Text, again.Text);
        Assert.Equal(await ProfileOfAsync(first), await ProfileOfAsync(again));
        // Skips the id, which the test can't know beforehand. The name stays as the first login
        // spelled it, not as the second did.
        Assert.Equal(["Ада Byron", "Ада", "Byron"], (await ProfileOfAsync(again)).Skip(1));

        async Task<IEnumerable<string>> ProfileOfAsync(SocialToken token) =>
            (await Connection.SendAsync(
                new QuerySocialNetworkRequest(token.Text, "me/?fields=id,name,first_name,last_name")))
            .Select(field => $"{field.Value}");
    }

    [Fact]
    public async Task A_profile_moves_between_accounts_only_by_force()
    {
        var (first, second) = (await NewPlayerAsync(), await NewPlayerAsync());
        var ada = (await LogInSociallyAsync("Ada")).Text;
        var bob = (await LogInSociallyAsync("Bob")).Text;
        // Ada's profile exists but is linked to no account, and the login doesn't ask for one to
        // be made.
        await RefusedAsync(BackendError.NotFound, AccountOfAsync(ada));

        await first.SendAsync(new LinkSocialAccountRequest(ada, ForceLink: false));
        // Linking the same pair again is no error and changes nothing.
        await first.SendAsync(new LinkSocialAccountRequest(ada, ForceLink: false));
        // The link is one to one: an account that has a profile takes no second, and a profile
        // that has an account isn't given to another. Both hold as long as nobody forces it.
        await RefusedAsync(BackendError.AlreadyLinked, first.SendAsync(new LinkSocialAccountRequest(bob, false)));
        await RefusedAsync(BackendError.AlreadyLinked, second.SendAsync(new LinkSocialAccountRequest(ada, false)));
        await RefusedAsync(BackendError.NotFound, second.SendAsync(new UnlinkSocialAccountRequest()));
        Assert.Equal(first.Id, await AccountOfAsync(ada));

        await second.SendAsync(new LinkSocialAccountRequest(bob, ForceLink: false));
        // Force has two links to undo here: Ada's to the first account and the second account's to
        // Bob. That is why Bob leads to no account below.
        await second.SendAsync(new LinkSocialAccountRequest(ada, ForceLink: true));
        Assert.Equal(second.Id, await AccountOfAsync(ada));
        await RefusedAsync(BackendError.NotFound, AccountOfAsync(bob));

        await second.SendAsync(new UnlinkSocialAccountRequest());
        // Unlinking leaves Ada free, so this login makes a third account, and the next one finds
        // it without asking for creation.
        var created = await AccountOfAsync(ada, create: true);
        Assert.DoesNotContain(created, new[] { first.Id, second.Id });
        Assert.Equal(created, await AccountOfAsync(ada));

        async Task<string> AccountOfAsync(string token, bool create = false) =>
            (await Connection.SendAsync(new LoginWithSocialTokenRequest(Title, token, create))).PlayerId;
    }

    [Fact]
    public async Task A_device_moves_between_accounts_only_by_force()
    {
        var tablet = Secrets.NewSecret();
        var former = await BackendPlayer.LogInAsync(Connection, tablet);
        var player = await NewPlayerAsync();
        // The tablet belongs to the former account by its login above, so linking it without force
        // must fail.
        var link = new LinkDeviceIdRequest(tablet, "Tablet", "OS", ForceLink: false);

        await RefusedAsync(BackendError.AlreadyLinked, player.SendAsync(link));
        // The refusal must leave the link as it was.
        Assert.Equal(former.Id, (await BackendPlayer.LogInAsync(Connection, tablet)).Id);

        await player.SendAsync(link with { ForceLink = true });
        Assert.Equal(player.Id, (await BackendPlayer.LogInAsync(Connection, tablet)).Id);
        // The device the player was made with, and the tablet.
        Assert.Equal(2, (await player.SendAsync(new GetAccountInfoRequest())).Devices.Count);
    }

    [Fact]
    public async Task An_account_takes_only_so_many_devices()
    {
        var player = await NewPlayerAsync();
        // The player's own device is the first, and these 99 bring the account to 100. Number 100
        // would be the 101st device and is refused.
        for (var i = 1; i < 100; i++)
            await LinkAsync(i);

        await RefusedAsync(BackendError.BadRequest, LinkAsync(100));
        // Already linked, so it adds nothing and is accepted even though the account is full.
        await LinkAsync(1);

        Task LinkAsync(int number) => player.SendAsync(new LinkDeviceIdRequest($"{number:D16}", "", "", true));
    }

    [Fact]
    public async Task Others_are_shown_only_plain_names_and_pictures_of_this_backend()
    {
        var player = await NewPlayerAsync(score: 1);
        await player.JoinSocialNetworkAsync("Ada");
        // Joining the social network gave the player this picture, so its address is one that the
        // backend made itself.
        var picture = (await player.SendAsync(new GetAccountInfoRequest())).Profile.AvatarUrl ?? "";

        // In turn: nothing, spaces alone, 26 letters, a line break, a mark that reverses the
        // direction of writing, a space of no width, and a tag character.
        string[] names = ["", "   ", new('x', 26), "two\nlines", "\u202Esdrawkcab", "zero\u200Bwidth", "tag\U000E0041"];
        foreach (var name in names)
            await RefusedAsync(BackendError.BadRequest, player.SendAsync(new UpdateDisplayNameRequest(name)));

        // A local file, the right path on another host, a path that climbs out of the pictures
        // folder, and a picture with no name before its extension.
        string[] addresses =
        [
            "file:///etc/passwd",
            $"http://192.168.0.1{new Uri(picture).AbsolutePath}",
            $"{Connection.Root}pictures/../api/GetRemoteValues.png",
            $"{Connection.Root}pictures/.png",
        ];
        foreach (var address in addresses)
            await RefusedAsync(BackendError.BadRequest, player.SendAsync(new UpdateAvatarUrlRequest(address)));

        var viewer = await NewPlayerAsync();
        // Another player looks at the board and still sees the name and picture from before the
        // refused attempts.
        Assert.Equal(new PlayerProfile("Ada", picture), (await viewer.GetTopAsync()).Leaderboard.Single().Profile);
        using var bitmap = SKBitmap.Decode(await Connection.DownloadAsync(new Uri(picture)));
        Assert.Equal((128, 128), (bitmap.Width, bitmap.Height));

        // An empty address is allowed and removes the picture, which others then see as null.
        await player.SendAsync(new UpdateAvatarUrlRequest(""));
        Assert.Null((await viewer.GetTopAsync()).Leaderboard.Single().Profile.AvatarUrl);
    }

    [Fact]
    public async Task A_picture_is_drawn_once_and_anew_when_its_profile_changed()
    {
        var (player, picture) = await PlayerWithPictureAsync("Ada");
        // The checks below count drawings from here, so those made earlier don't matter.
        var drawn = Backend.PicturesDrawn;
        var adas = await Connection.DownloadAsync(picture);
        Assert.Equal(adas, await Connection.DownloadAsync(picture));
        // Two downloads with equal bytes but one drawing: the second came from what was kept.
        Assert.Equal(drawn + 1, Backend.PicturesDrawn);
        await RefusedAsync(BackendError.NotFound, Connection.DownloadAsync(new Uri(Connection.Root, "pictures/x.png")));

        // Another program renames her, which the backend notices at its next call.
        RunSql("UPDATE profiles SET name = 'Bob', name_key = 'BOB'");
        await player.GetTopAsync();
        var bobs = await Connection.DownloadAsync(picture);

        Assert.NotEqual(adas, bobs);
        Assert.Equal(bobs, await Connection.DownloadAsync(picture));
        // The address is the same as before, but Bob's name cost one more drawing. The unknown
        // picture above cost none.
        Assert.Equal(drawn + 2, Backend.PicturesDrawn);
        using var bitmap = SKBitmap.Decode(bobs);
        Assert.Equal((128, 128), (bitmap.Width, bitmap.Height));
    }

    [Fact]
    public async Task A_name_shows_every_character_it_has_and_none_under_a_heap_of_marks()
    {
        var player = await NewPlayerAsync();
        // Each holds a character that draws as nothing where it stands, or more marks than a
        // letter may carry. Four marks on the a of the last but one are refused, while three on an
        // a pass in the list of shown names.
        string[] hidden =
        [
            "\u3164", "Ada\u3164", "\u115F\u1160", "\uFFA0Ada", "\u2800", "Ada \u2800", "Ada\u00AD", "\u180EAda",
            "Ada\u2065", "\u17B4Ada", "Ada\U0001BCA0", "Ada\U0001D173", "Ada \uFE0F", "\u200CAda", "Ada \u200D",
            "Ada\U000E0041\U000E0042", "Za\u0301\u0302\u0303\u0304lgo", "a\u20DD\u20DD\u0301\u0302",
        ];
        foreach (var name in hidden)
            await RefusedAsync(BackendError.BadRequest, player.SendAsync(new UpdateDisplayNameRequest(name)));

        // The social network holds its names to the same rule.
        await RefusedAsync(BackendError.BadRequest, LogInSociallyAsync("\u3164\u3164"));

        // Text that nobody sees, riding on a letter that everybody does, and marks with no letter to stand on.
        string[] riding =
        [
            "Ada\U000E0041\U000E0044\U000E004D\U000E0049\U000E004E\U000E007F", "Bob" + new string('\u200D', 7),
            "\U0001F3F4\U000E0041\U000E0044\U000E004D\U000E0049\U000E004E\U000E007F", "\U0001F3F4\U000E0067\U000E0062",
            "Bob\uFE0F\uFE0F", "Ann\u200C\u200D", "\u0301", "Bob \u0301", "\u20DD", "\u182E\u180B\u180C\u1823",
            "Ada" + Flag("admin"), Flag("usca"), Flag("gbengx"), Flag("gbsc"),
        ];
        // Both ways to set a name must refuse these, the display name and the social login.
        foreach (var name in riding)
        {
            await RefusedAsync(BackendError.BadRequest, player.SendAsync(new UpdateDisplayNameRequest(name)));
            await RefusedAsync(BackendError.BadRequest, LogInSociallyAsync(name));
        }

        // The near neighbours of what was refused. One Mongolian selector after a letter passes
        // where two in a row did not, and the tagged flags of gbsct and gbwls pass where usca,
        // gbsc and gbengx did not, though those are built the same way.
        string[] shown =
        [
            "Zo\u00EB", "Zoe\u0308", "Vie\u0323\u0302t", "a\u0301\u0302\u0303 b", "Ada \U0001F389",
            "\U0001F44D\U0001F3FD Bob", "\U0001F1EB\U0001F1F7", "\u1100\u1161\u11A8", "\uD55C\uAD6D",
            "\u182E\u180C\u1823", "\u182D\u180D\u1823", "\u1820\u180F\u200D\u1828", $"Ada {Flag("gbsct")}",
            Flag("gbwls"),
        ];
        foreach (var name in shown)
        {
            await player.SendAsync(new UpdateDisplayNameRequest(name));
            Assert.Equal(
                name.Normalize(), (await player.SendAsync(new GetAccountInfoRequest())).Profile.DisplayName);
        }

        // The black flag, then tags that spell a region, then the tag that ends them.
        static string Flag(string region) => "\U0001F3F4"
            + string.Concat(region.Select(letter => char.ConvertFromUtf32(0xE0000 + letter))) + "\U000E007F";
    }

    [Fact]
    public async Task Names_are_taken_as_people_write_them()
    {
        var player = await NewPlayerAsync();
        // The comparisons are exact and the backend keeps names composed, so an entry added to
        // this list must already be composed.
        foreach (var name in EverydayNames.All)
        {
            var token = await LogInSociallyAsync(name);
            await player.SendAsync(new UpdateDisplayNameRequest(name));

            Assert.Equal(name, await NameOfAsync(token));
            Assert.Equal(name, (await player.SendAsync(new GetAccountInfoRequest())).Profile.DisplayName);
        }
    }

    [Fact]
    public async Task A_profile_made_under_earlier_rules_still_logs_in()
    {
        // Earlier builds took these names, and the rules of today apply only to new ones.
        foreach (var name in new[] { "Za\u0301\u0302\u0303\u0304lgo", "I \u2764\uFE0F \u0645\u0646", "\u3164Ada" })
        {
            // The database is changed directly, because a login under such a name would be refused
            // while no profile has it.
            var made = await MakeEarlierProfileAsync(name, "its own password");

            Assert.Equal(made, await ProfileIdOfAsync(await LogInSociallyAsync(name, "its own password")));
            // The answer is about the password and not the name, so the rules for new names don't
            // get in the way of an old one.
            await RefusedAsync(BackendError.WrongPassword, LogInSociallyAsync(name, "another password"));
        }
    }

    [Fact]
    public async Task Names_that_look_alike_are_one_profile()
    {
        // The accents are typed after their letters here and as part of them in the next line,
        // which also uses capitals. Both must give one key.
        var jose = await LogInSociallyAsync("Jose\u0301 Pe\u0301rez", "his password");
        var again = await LogInSociallyAsync("JOS\u00C9 P\u00C9REZ", "his password");
        await RefusedAsync(BackendError.WrongPassword, LogInSociallyAsync("Jos\u00E9  P\u00E9rez", "a stranger's"));
        Assert.Equal(await ProfileIdOfAsync(jose), await ProfileIdOfAsync(again));
        // Kept from the first login, but composed.
        Assert.Equal("Jos\u00E9 P\u00E9rez", await NameOfAsync(jose));

        await LogInSociallyAsync("Bob", "his password");
        // Wide letters, and below an invisible joiner, still lead to Bob. WrongPassword is the
        // proof: a name that was free would have made a new profile.
        await RefusedAsync(BackendError.WrongPassword, LogInSociallyAsync("\uFF22\uFF4F\uFF42", "a stranger's"));
        await RefusedAsync(BackendError.WrongPassword, LogInSociallyAsync("Bob\u200C", "a stranger's"));

        // Two profiles that an earlier build told apart keep their own names and passwords.
        string[] twins = ["Rene\u0301e", "Ren\u00E9e"];
        // Today both names come to one key, so two logins could not make this pair. Each twin must
        // still be found by its own spelling, and the differing passwords would expose a mix-up.
        var made = new List<string>();
        foreach (var twin in twins)
            made.Add(await MakeEarlierProfileAsync(twin, $"{twin}'s password"));

        foreach (var (twin, profile) in twins.Zip(made))
            Assert.Equal(profile, await ProfileIdOfAsync(await LogInSociallyAsync(twin, $"{twin}'s password")));
    }

    [Fact]
    public async Task A_name_is_as_long_as_it_is_once_composed()
    {
        // Forty characters once each accent is put together with the e that it was typed after.
        var typed = string.Concat(Enumerable.Repeat("Rene\u0301e ", 6)) + "Jose\u0301";

        var token = await LogInSociallyAsync(typed);
        await RefusedAsync(BackendError.BadRequest, LogInSociallyAsync(typed + "e"));

        // The first half checks the test's own count of 40, the second that the whole name was
        // kept.
        Assert.Equal((40, typed.Normalize()), (typed.Normalize().Length, await NameOfAsync(token)));
    }

    [Fact]
    public async Task The_keys_of_names_stay_in_step_with_whoever_writes_a_name()
    {
        var ada = await ProfileIdOfAsync(await LogInSociallyAsync("Ada", "her password"));
        var bob = await ProfileIdOfAsync(await LogInSociallyAsync("Bob", "his password"));

        // An earlier build or an operator renames one, adds one and removes one, and knows nothing of the keys.
        RunSql($"UPDATE profiles SET name = 'Zoe\u0308', name_key = 'ZOE\u0308' WHERE id = '{ada}'");
        // The new row copies Bob's password hash, so "his password" opens it below. It must
        // therefore be written before Bob is deleted.
        RunSql(
            "INSERT INTO profiles (id, name, name_key, password_hash) "
            + $"SELECT 'earlier', 'Ren\u00E9e', 'REN\u00C9E', password_hash FROM profiles WHERE id = '{bob}'");
        RunSql($"DELETE FROM profiles WHERE id = '{bob}'");

        // The row holds the accent apart from its letter, and the login sends it composed; the key
        // made for the renamed profile must match both.
        Assert.Equal(ada, await ProfileIdOfAsync(await LogInSociallyAsync("Zo\u00EB", "her password")));
        Assert.Equal("earlier", await ProfileIdOfAsync(await LogInSociallyAsync("RENE\u0301E", "his password")));
        // Bob's profile is gone and Ada's has another name, so BOB and ADA are free again. These
        // two logins make new profiles in place of meeting the old ones.
        Assert.NotEqual(bob, await ProfileIdOfAsync(await LogInSociallyAsync("\uFF22ob", "a newcomer's")));
        Assert.NotEqual(ada, await ProfileIdOfAsync(await LogInSociallyAsync("\uFF21da", "a newcomer's")));

        // The file keeps each profile's key, where a login finds it without reading every name.
        Assert.Equal(
            "ADA BOB REN\u00C9E ZO\u00CB", RunSql("SELECT group_concat(key, ' ' ORDER BY key) FROM name_keys"));
    }

    [Fact]
    public async Task A_key_that_a_replaced_profile_left_behind_is_mended_by_the_login_that_meets_it()
    {
        await LogInSociallyAsync("Ada", "her password");

        // Another program writes her profile anew under another id, and the replace skips the trigger of the delete.
        RunSql("""
            INSERT OR REPLACE INTO profiles (id, name, name_key, password_hash)
            SELECT '~copy', name, name_key, password_hash FROM profiles
            """);

        // The wide A keeps the typed name from matching the stored one exactly, so the login goes
        // by the key, which still names the old id. It must reach the copy, whose password hash is
        // hers.
        Assert.Equal("~copy", await ProfileIdOfAsync(await LogInSociallyAsync("\uFF21da", "her password")));
        await RefusedAsync(BackendError.WrongPassword, LogInSociallyAsync("ADA\u200C", "a stranger's"));
        // One row is left and it names the copy, so the login replaced the old entry and added
        // none beside it.
        Assert.Equal("ADA ~copy", RunSql("SELECT group_concat(key || ' ' || profile) FROM name_keys"));
    }

    [Fact]
    public async Task A_name_must_start_with_a_character_that_a_board_can_show()
    {
        // These draw as one character: thirty leading consonants and a vowel run together into one
        // syllable block. Composed, the last consonant joins the vowel, which leaves 30
        // characters, well within the 40 that a social name may have.
        var tooLong = new string('\u1100', 30) + "\u1161";

        var refusal = await RefusedAsync(BackendError.BadRequest, LogInSociallyAsync(tooLong));
        // The same run is accepted after "Bob ", at 34 characters, so it is the start of the name
        // that counts and not its length.
        await LogInSociallyAsync($"Bob {tooLong}");

        // The message must state the limit on display names, which is what the first character has
        // to fit into.
        Assert.Contains($"{UpdateDisplayNameRequest.MaxLength}", refusal.Message);
    }

    /// <summary>Makes a profile as an earlier build did, which kept the name as typed under its capitals.</summary>
    /// <returns>The profile's id.</returns>
    private async Task<string> MakeEarlierProfileAsync(string name, string password)
    {
        // Logging in under a plain name lets the backend hash the password and make the row. The
        // update then renames it, which frees "Placeholder" for the next call, even one with
        // another password.
        var profile = await ProfileIdOfAsync(await LogInSociallyAsync("Placeholder", password));
        RunSql($"UPDATE profiles SET name = '{name}', name_key = '{name.ToUpperInvariant()}' WHERE id = '{profile}'");
        return profile;
    }

    protected async Task<string> ProfileIdOfAsync(SocialToken token) =>
        $"{(await Connection.SendAsync(new QuerySocialNetworkRequest(token.Text, "me")))["id"]}";

    private async Task<string> NameOfAsync(SocialToken token) =>
        $"{(await Connection.SendAsync(new QuerySocialNetworkRequest(token.Text, "me")))["name"]}";

    /// <summary>
    /// Makes the profile if the name is free and otherwise logs in to it, so two calls with one
    /// name and password reach the same profile. Tests that aren't about passwords leave the
    /// default.
    /// </summary>
    protected Task<SocialToken> LogInSociallyAsync(string name, string password = BackendPlayer.Password) =>
        Connection.SendAsync(new LoginToSocialNetworkRequest(name, password, SocialPermissions.All));
}
