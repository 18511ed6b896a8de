/*
 * Drives the developer overlay as a tester would, by tapping its controls in a headless game and
 * reading the texts it shows. The tests cover how the overlay is switched on (a stored switch, a
 * build's settings or taps on the logo), which switches last into the next run, how pages are
 * registered, and what its buttons do. Where runs must share state, one TestDevice is passed to
 * both games. One test starts no game and runs MSBuild on the game's project instead, to see which
 * settings a build would carry.
 */
using Brevane.Analytics;
using Brevane.CustomBuild;
using Brevane.Dev;
using Brevane.Platform;
using Newtonsoft.Json.Linq;

namespace Brevane.Numbers.Tests;

public sealed class OverlayTests
{
    [Fact]
    public void Enable_by_default_and_the_stored_switches_last_into_the_next_run()
    {
        using var device = new TestDevice();
        using (var game = HeadlessGame.Start(new() { Device = device }))
        {
            Assert.False(game.IsShowing("Overlay"));
            game.OpenOverlay(EDevGroup.DEV);
            // "Enable by default" is what makes the overlay, and with it the other two switches,
            // come back in the second run.
            foreach (var control in new[] { "Enable by default", "UnlimCoins", "Warning" })
                game.TapOverlay(control);

            // This choice is made to show the contrast: it holds for the present run, but the next
            // one starts with DEFAULT again.
            game.Tap(game.FindAll("Overlay/ENABLE")[0]);
            Assert.Equal(EDevAnalytics.ENABLE, DevProperties.DevAnalytics.Value);
        }

        using (var game = HeadlessGame.Start(new() { Device = device }))
        {
            Assert.True(ApplicationController.IsDevUser);
            Assert.True(DevProperties.UnlimCoins.Value);
            Assert.Equal(EDevAnalytics.DEFAULT, DevProperties.DevAnalytics.Value);
            Assert.Equal(LogType.Warning, Log.Filter);

            // The overlay starts folded, so it has to be opened before its controls can be tapped.
            game.TapOverlay("Open");
            // This tap turns the switch off again, which must delete its file. "Disable" then
            // removes the overlay for the present run as well, with nothing left on screen to
            // block the game.
            game.TapOverlay("Enable by default");
            game.TapOverlay("Disable");
            Assert.Empty(game.Texts("Overlay"));
            Assert.False(game.IsShowing("BlockerUI"));
            Assert.False(ApplicationController.IsDevUser);
            Assert.False(File.Exists(Path.Combine(device.DataFolder, "devUIbyDefault.bin")));
        }
    }

    [Fact]
    public void A_testers_build_starts_with_the_overlay_on_and_shows_its_version()
    {
        using var game = HeadlessGame.Start(new()
        {
            Services = services =>
            {
                // The settings are added while the services are being set up, early enough for the
                // launch to find them. The services themselves are passed on unchanged.
                Assets.Add(new CustomBuildPipelineSettings { BuildVersion = "2.1", VersionCode = 34, DevUI = true });
                return services;
            },
        });

        Assert.Contains("2.1_34", game.Texts("Overlay"));
        Assert.True(DevProperties.CheckEnableByDefaultFile);
    }

    // Only the game's project file is read, as a build would read it with these options; nothing is built.
    [Theory]
    [InlineData("", null)]
    [InlineData("-p:DevUI=true", "2.1_0 True")]
    [InlineData("-p:DevUI=TRUE", "2.1_0 True")]
    [InlineData("-p:DevUI=false", null)]
    [InlineData("-p:VersionCode=34", "2.1_34 False")]
    [InlineData("-p:VersionCode=34 -p:DevUI=true", "2.1_34 True")]
    public void A_build_for_testers_keeps_the_overlay_on_with_or_without_a_version_code(string options, string? stamp)
    {
        // The -getItem switch makes MSBuild evaluate the project and print the items as JSON
        // without running a target.
        string[] arguments = ["msbuild", GameProject, "-nologo", "-getItem:AssemblyMetadata", "-p:Version=2.1"];
        // Without RemoveEmptyEntries the case with no options would pass an empty argument to
        // MSBuild.
        var switches = options.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        using var msbuild = new ChildProcess("dotnet", [.. arguments, .. switches]);
        Assert.Equal(0, msbuild.WaitForExit());

        // A project without such items gives an empty array, so FromStamp gets an empty dictionary
        // and the stamp is expected to be null.
        var items = JObject.Parse(string.Join('\n', msbuild.Output))["Items"]?["AssemblyMetadata"] ?? new JArray();
        var build = CustomBuildPipelineSettings.FromStamp(
            items.ToDictionary(item => (string)item["Identity"]!, item => (string)item["Value"]!));
        // For example, VersionCode=34 alone gives "2.1_34 False": a version code is enough for a
        // stamp, but does not switch the overlay on.
        Assert.Equal(stamp, build is null ? null : $"{build.BuildVersion}_{build.VersionCode} {build.DevUI}");
    }

    [Fact]
    public void Pages_keep_their_order_and_may_come_and_go_from_within_a_click()
    {
        using var game = HeadlessGame.Start();
        var overlay = GUIDevController.Required;
        overlay.AddDevMethod(EDevGroup.SDK, "a", () => Gui.Label("page old"));
        // A page without a method must neither fail nor show anything.
        overlay.AddDevMethod(EDevGroup.SDK, "missing", null);
        overlay.AddDevMethod(EDevGroup.SDK, "b", () =>
        {
            if (!Gui.Button("page b"))
                return;

            // The pages change while one of them is being drawn, so the overlay has to cope with
            // its list changing under it.
            overlay.RemoveDevMethod(EDevGroup.SDK, "b");
            overlay.AddDevMethod(EDevGroup.SDK, "c", () => Gui.Label("page c"));
        });
        // The name "a" is taken already, so this replaces the old page in its place: "page a"
        // still comes before "page b", though it was added last.
        overlay.AddDevMethod(EDevGroup.SDK, "a", () => Gui.Label("page a"));

        game.OpenOverlay(EDevGroup.SDK);
        game.Step();
        Assert.Equal(["page a", "page b"], ShownPages());

        game.TapOverlay("page b");
        Assert.Equal(["page a", "page c"], ShownPages());

        IEnumerable<string> ShownPages() => game.Texts("Overlay").Where(text => text.StartsWith("page "));
    }

    [Fact]
    public void Thrown_and_logged_exceptions_reach_the_crash_log_and_the_console()
    {
        using var game = HeadlessGame.Start();
        game.OpenOverlay(EDevGroup.DEV);

        // The first "Exception" is the page's button, and the second a log level.
        var thrown = Assert.Throws<Exception>(() => game.Tap(game.FindAll("Overlay/Exception")[0]));
        // This button reports an exception without throwing it, so the tap returns normally.
        // Together with the thrown one it makes the two reports counted below.
        game.TapOverlay("Message");
        game.TapOverlay("Open Console");

        var reports = File.ReadAllLines(Path.Combine(game.Device.DataFolder, FileCrashReporter.FileName));
        Assert.Equal("TEST", thrown.Message);
        // Only the heading line of a report ends like this. The stack trace follows on lines of
        // its own, and one of them must name the overlay's class.
        Assert.Equal(2, reports.Count(line => line.EndsWith("Exception: TEST")));
        Assert.Contains(reports, line => line.Contains(nameof(GUIDevController)));
        Assert.Equal(2, game.Texts("LogConsole").Count(text => text == "Exception: TEST"));
    }

    /// <summary>
    /// The first case shows that the order of the blocks is free, the second that 1.2 seconds
    /// between taps is too slow. In the third, 64 is pressed twice and 128 not at all, so five
    /// quick taps alone are not enough.
    /// </summary>
    [Theory]
    [InlineData("128 8 64 16 32", 0.8, true)]
    [InlineData("8 16 32 64 128", 1.2, false)]
    [InlineData("8 16 32 64 64", 0.1, false)]
    public void Each_block_of_the_logo_pressed_briskly_switches_the_overlay_on(string blocks, double pause, bool isOn)
    {
        using var game = HeadlessGame.Start();

        foreach (var block in blocks.Split(' '))
        {
            game.Tap($"Logo{block}");
            game.Advance(pause);
        }

        Assert.Equal(isOn, game.IsShowing("Overlay/Open"));
    }

    [Fact]
    public void Every_button_of_the_popups_page_opens_a_popup_of_its_own()
    {
        using var game = HeadlessGame.Start();
        string[] buttons =
            ["Show", "NoAds", "Special", "Beginner", "NewYear", "Subs3", "Subs1Noads", "Subs1Vip", "TakeBreak"];
        game.OpenOverlay(EDevGroup.UI);

        // Each popup brings a page of its own with a "Show" button, after this page's.
        foreach (var button in buttons)
            game.Tap(game.FindAll($"Overlay/{button}")[0]);

        // A button that opened nothing, or a popup shared by two buttons, would make the count
        // fall short of nine.
        Assert.Equal(buttons.Length, game.Popups.Count);
    }

    // Every project is built to artifacts/bin/PROJECT/CONFIGURATION.
    private static string GameProject =>
        Path.Combine(AppContext.BaseDirectory, "../../../../src/Brevane.Numbers/Brevane.Numbers.csproj");
}
