using Brevane.Engine.Animation;
using Brevane.Engine.Injection;
using Brevane.Engine.UI;
using SkiaSharp;

namespace Brevane.Engine;

/// <summary>
/// One life of a game, from launch to quit, as its host drives it. A process holds one run at a time, and every
/// member is called on the same thread.
/// </summary>
public sealed class Run : IDisposable
{
    private static readonly TimeSpan QuitGrace = TimeSpan.FromSeconds(2);

    private readonly IGame _game;
    private readonly Container _container = new(parent: null);
    private readonly Renderer _renderer = new();
    private bool _isOver;

    /// <summary>Starts the game: builds its container and loads its first scene.</summary>
    public Run(IGame game, Host host)
    {
        _game = game;
        Application.Begin(host, game.Version);
        Time.Begin(host.Clock);
        Chance.Begin(host.Seed);
        Viewport.Begin(game.WorldSize);

        _container.Build(game.SetUp());
        Scenes.Begin(game.Scenes, _container);
    }

    public bool IsPaused { get; private set; }

    /// <summary>Advances the game to the host clock's present.</summary>
    public void Frame()
    {
        Time.Advance();
        AudioMixer.Current.Advance();
        Background.DeliverAnswers();
        Dispatcher.RunQueued();
        Pointer.Deliver();
        Stage.UpdateComponents();

        // Tweens come first, so that a routine which waits as long as an animation finds it finished.
        Tween.AdvanceAll();
        Routine.ResumeAll();
        Stage.DestroyDoomed();
        Scenes.AdvanceLoad();
        Arrangement.Settle();
        SaveHolds.Watch();
    }

    /// <summary>
    /// Draws the viewport at the target's origin. A host skips this while <see cref="Stage.IsDirty"/> is off.
    /// </summary>
    public void Draw(SKCanvas target)
    {
        Arrangement.Settle();
        Stage.IsDirty = false;
        Faults.Contain(
            (Renderer: _renderer, Target: target, _game.Background),
            static call => call.Renderer.Draw(call.Target, call.Background));
    }

    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;

        IsPaused = paused;
        Stage.Broadcast(component => component.OnApplicationPause(paused));
        if (paused)
            SaveHolds.WatchAtPause();
    }

    public void SetFocused(bool focused) => Stage.Broadcast(component => component.OnApplicationFocus(focused));

    /// <summary>Quits as a phone does: pauses, gives requests in flight a moment to finish, then tears down.</summary>
    public void Dispose()
    {
        if (_isOver)
            return;

        _isOver = true;
        SetPaused(true);
        Background.Finish(QuitGrace);
        Stage.Broadcast(component => component.OnApplicationQuit());
        Scenes.End();
        _container.Dispose();
        Stage.Root.DestroyNow();
        _renderer.Dispose();
        _game.Dispose();
    }
}
