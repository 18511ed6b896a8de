using Brevane.AppEvents;
using Brevane.Numbers.Data;

namespace Brevane.Workbench;

/// <summary>One player's device, with the game freshly installed and running, and every frame of it watched.</summary>
internal sealed class Phone : IDisposable
{
    private const int FramesPerPicture = 307;
    private const int MostRivals = 12;

    private static readonly Dictionary<string, string> Pestering = new()
    {
        ["ads_inter_start_session"] = "0",
        ["ads_inter_on_moveend_number"] = "7",
        ["ads_inter_on_moveend_wait"] = "3",
        ["ads_inter_on_booster_use_number"] = "2",
        ["ads_inter_on_booster_use_wait"] = "3",
        ["ads_inter_on_grats_wait"] = "3",
        ["ads_inter_on_open_window_wait"] = "10",
        ["ads_inter_watch_ads_popup_close_enabled"] = "true",
        ["offer_show_after_inter_count"] = "2",
    };

    private readonly Random _dice;
    private readonly Journal _journal;
    private readonly TestDevice _device;
    private readonly GameSetup _setup;
    private readonly Ledger _ledger = new();

    public Phone(Random dice, Journal journal, Temper temper)
    {
        (_dice, _journal) = (dice, journal);
        _device = new TestDevice { Clock = Clock, Language = dice.Pick(Gallery.Languages) };
        _device.AddRivals(Rival.Crowd(dice.Next(MostRivals)));
        _setup = new()
        {
            Device = _device,
            IsNewPlayer = true,
            ShowsInterstitials = true,
            LogLevel = null,
            Remote = temper.IsPestered ? Pestering : [],
        };
        Game = Launch();
    }

    public WallClock Clock { get; } = new();

    public HeadlessGame Game { get; private set; }

    /// <summary>Closes the window.</summary>
    public void Quit()
    {
        Game.Dispose();
        ErrorLog.Check(Game.Logs);
        _ledger.ClosePage();
    }

    /// <summary>Ends the program without warning: nothing that it would store on its way out is kept.</summary>
    public void Kill()
    {
        // What was written since the last frame, as when the window was minimised, is judged first.
        _ledger.ClosePage();
        _ledger.StopListening();
        Game.Kill();
        _ledger.ForgetUncommitted();
    }

    /// <param name="save">Replaces the saved game.</param>
    public void Relaunch(GameDataSaveModel? save = null)
    {
        if (save is not null)
            _device.Preferences.Set(BoardPicture.SaveKey, save.ToJson());

        Game = Launch();
    }

    public void Dispose()
    {
        Game.Dispose();
        _device.Dispose();
    }

    private HeadlessGame Launch()
    {
        _device.Seed = _dice.Next();
        var game = HeadlessGame.Launch(_setup);
        game.onFrame += OnFrame;
        AppEventsController.onHappenedGlobalAction += (action, _) => _journal.Count(action);
        _ledger.Listen(game);
        return game;
    }

    private void OnFrame()
    {
        if (++_journal.Frames % FramesPerPicture == 0)
            Game.Draw().Dispose();

        ErrorLog.Check(Game.Logs);
        _ledger.ClosePage();
        _ledger.CheckBalances(Game);
        if (Game.MissingTerms.Min is { } term)
            throw new SoakFailure($"The term '{term}' has no text.");

        // These records are for tests, and would look like a leak.
        Game.Logs.Clear();
        Game.Events.Clear();
        Game.Sounds.Clear();
        Game.Backend.Requests.Clear();
    }
}
