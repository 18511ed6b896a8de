using Brevane.AppEvents;
using Brevane.Numbers.Data;

namespace Brevane.Workbench;

/// <summary>One player's device, with the game freshly installed and running, and every frame of it watched.</summary>
internal sealed class Phone : IDisposable
{
    private const int FramesPerPicture = 307;
    private const int MostRivals = 12;

    private readonly Random _dice;
    private readonly Journal _journal;
    private readonly TestDevice _device;
    private readonly Ledger _ledger = new();

    public Phone(Random dice, Journal journal)
    {
        (_dice, _journal) = (dice, journal);
        _device = new TestDevice { Clock = Clock, Language = dice.Pick(Gallery.Languages) };
        _device.AddRivals(Rival.Crowd(dice.Next(MostRivals)));
        Game = Launch();
    }

    public WallClock Clock { get; } = new();

    public HeadlessGame Game { get; private set; }

    /// <summary>Closes the window.</summary>
    public void Quit()
    {
        Game.Dispose();
        ErrorLog.Check(Game.Logs);
        _ledger.CloseFrame();
    }

    /// <summary>Ends the program without warning: nothing that it would store on its way out is kept.</summary>
    public void Kill()
    {
        var stored = _device.Preferences.Values.ToList();
        _ledger.StopListening();
        Game.Dispose();
        _device.Preferences.DeleteAll();
        stored.ForEach(entry => _device.Preferences.Set(entry.Key, entry.Value));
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
        var game = HeadlessGame.Launch(
            new() { Device = _device, IsNewPlayer = true, ShowsInterstitials = true, LogLevel = null });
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
        _ledger.CloseFrame();
        _ledger.CheckBalances();
        if (Game.MissingTerms.Min is { } term)
            throw new SoakFailure($"The term '{term}' has no text.");

        // These records are for tests, and would look like a leak.
        Game.Logs.Clear();
        Game.Events.Clear();
        Game.Sounds.Clear();
        Game.Backend.Requests.Clear();
    }
}
