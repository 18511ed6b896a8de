using Brevane.AppEvents;
using Brevane.Numbers;

namespace Brevane.Testing;

/// <summary>The whole real game on the headless host.</summary>
public sealed partial class HeadlessGame : HeadlessHost
{
    private HeadlessGame(GameSetup setup)
        : base(new NumbersGame(setup.CreateServices), setup.Device, setup.Prepare)
    {
        AppEventsController.onHappenedGlobalAction += (action, data) => Events.Add((action, data));
        RecordSounds();
    }

    /// <summary>Everything raised on the event bus, oldest first.</summary>
    public List<(EAppEvent Action, object? Data)> Events { get; } = [];

    /// <summary>Launches the game and stops before its first frame.</summary>
    public static HeadlessGame Launch(GameSetup? setup = null) => new(setup ?? new GameSetup());

    /// <summary>Launches the game and plays through the loading screen to the menu.</summary>
    public static HeadlessGame Start(GameSetup? setup = null)
    {
        var game = Launch(setup);
        game.WaitForMenu();
        return game;
    }

    public void WaitForMenu() => Do(() =>
    {
        Until(() => Scenes.Active is MainScene);
        Step();
    });

    /// <summary>The events raised since the last call.</summary>
    public List<EAppEvent> TakeEvents()
    {
        var actions = Events.ConvertAll(entry => entry.Action);
        Events.Clear();
        return actions;
    }
}
