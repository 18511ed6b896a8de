/*
 * Checks the order in which the engine runs hooks, routines, scene loads, container injection and
 * background answers. Most tests put Probes into a scene, step a headless host and compare the
 * whole journal, so an extra or missing entry fails as surely as a wrong order. Probes whose hooks
 * don't matter get a list of their own to keep the shared journal clear.
 */
namespace Brevane.Engine.Tests;

public sealed class LifecycleTests
{
    private readonly List<string> _journal = [];

    [Fact]
    public void Hooks_wait_for_activity_and_destruction_for_the_end_of_the_frame()
    {
        using var host = new HeadlessHost(new BareGame());
        var child = new Probe("child", _journal) { Active = false };
        var parent = Scenes.Add(new Probe("parent", _journal) { Children = [child] });
        host.Step();
        // Activation runs the child's created and enabled hooks, and its first frame still comes
        // in the next step although its parent is already marked for destruction. Only then are
        // both disabled, parent first, and destroyed.
        child.Active = true;
        parent.Destroy();
        Assert.True(child.IsAlive);

        host.Step(2);

        Assert.False(child.IsAlive);
        Assert.Equal(
            [
                "parent created", "parent enabled", "parent first frame",
                "child created", "child enabled", "child first frame",
                "parent disabled", "child disabled", "parent destroyed", "child destroyed",
            ],
            _journal);
    }

    [Fact]
    public void A_hook_may_add_and_switch_objects()
    {
        using var host = new HeadlessHost(new BareGame());
        var hidden = new Probe("hidden", _journal);
        Scenes.Add(new Probe("parent", _journal)
        {
            Children = [hidden],
            Created = () =>
            {
                // Switched off before its own turn comes, the hidden child gets no hook at all.
                // The added probe goes through its hooks inside the parent's callback, hence
                // before "parent enabled".
                hidden.Active = false;
                Scenes.Add(new Probe("added", _journal));
            },
        });

        Assert.Equal(["parent created", "added created", "added enabled", "parent enabled"], _journal);
    }

    [Fact]
    public void A_fault_is_logged_and_the_frame_goes_on()
    {
        using var host = new HeadlessHost(new BareGame());
        var frames = 0;
        var broken = Scenes.Add(new Probe("broken", _journal) { EachFrame = () => throw new FormatException("Oops") });
        Scenes.Add(new Probe("sound", _journal) { EachFrame = () => frames++ });

        // The step throws, but only after the frame has run to its end: the second probe has
        // counted its frame.
        Assert.Throws<FormatException>(() => host.Step());

        Assert.Equal(1, frames);
        Assert.Equal("FormatException: Oops", host.Logs.Single().Message);
        // The probe throws whenever its frame callback runs, so it is turned off before the host
        // is disposed.
        broken.Enabled = false;
    }

    [Fact]
    public void Routines_keep_their_own_clock_and_stop_with_their_host()
    {
        using var host = new HeadlessHost(new BareGame());
        var (staying, leaving) = (Scenes.Add(new Probe("a", [])), Scenes.Add(new Probe("b", [])));
        staying.StartRoutine(After(Wait.Seconds(0.2f), "scaled"));
        staying.StartRoutine(After(Wait.RealSeconds(1), "real"));
        leaving.StartRoutine(After(Wait.Frame, "stopped"));
        // Going inactive ends the routine for good; becoming active again doesn't resume it, so
        // "stopped" never appears.
        leaving.Active = false;
        leaving.Active = true;

        Time.Scale = 0;
        host.Advance(1);
        Assert.Equal(["real"], _journal);

        Time.Scale = 1;
        // The scaled clock stood still for the whole second before, so the full 0.2 s is still to
        // come.
        Assert.Equal(0.2, host.Until(() => _journal.Contains("scaled")), precision: 3);

        IEnumerator<Wait> After(Wait wait, string note)
        {
            yield return wait;
            _journal.Add(note);
        }
    }

    [Fact]
    public void A_held_back_scene_replaces_the_old_one_only_when_allowed_and_spares_kept_objects()
    {
        // The factories are the game's scenes by build index: "old" is 0 and "new" is 1.
        using var host = new HeadlessHost(new BareGame(
            () => new Scene { Children = [new Probe("old", _journal)] },
            () => new Scene { Children = [new Probe("new", _journal)] }));
        var kept = Scenes.Add(new Probe("kept", []));
        kept.KeepAcrossLoads();
        var load = Scenes.Load(1);
        // Holds the load at Built. However many frames pass, scene 0 stays the active one until
        // this is set to true.
        load.AllowsActivation = false;
        host.Step(5);
        Assert.Equal((SceneLoad.Built, 0), (load.Progress, Scenes.Active?.BuildIndex));
        // Drops the entries of the old scene's start, leaving just those of the exchange.
        _journal.Clear();

        load.AllowsActivation = true;
        host.Step();

        Assert.True(load.IsDone && kept.IsRunning);
        Assert.Equal(["old disabled", "old destroyed", "new created", "new enabled"], _journal);
    }

    [Fact]
    public void The_container_injects_in_binding_order_from_its_parent_and_disposes_in_two_rounds()
    {
        using var parent = new Container(null);
        // Bound in the parent alone, so the services can get the journal only if the child
        // container looks there.
        parent.Bind(typeof(List<string>), _journal, single: true, eager: true);
        var container = new Container(parent);
        container.Bind(typeof(object), new Service("first"), single: false, eager: true);
        container.Bind(typeof(object), new Service("second"), single: false, eager: true);

        container.Build([]);
        // Both rounds go backwards through the bindings: each service is disposed before any is
        // late-disposed, so a late step can rely on the first round being complete.
        container.Dispose();

        Assert.Equal(
            ["first injected", "second injected", "second disposed", "first disposed", "second late", "first late"],
            _journal);
    }

    [Fact]
    public void Quitting_delivers_the_answers_in_flight()
    {
        // No frame is stepped, so it falls to the host's disposal to deliver the answer; the
        // assertion therefore stands after the using block.
        using (new HeadlessHost(new BareGame()))
            Background.Run(_ => Task.FromResult("answer"), task => _journal.Add(task.Result));

        Assert.Equal(["answer"], _journal);
    }

    [Theory]
    [InlineData("https://example.org/terms", 1)]
    [InlineData("file:///etc/passwd", 0)]
    [InlineData("/bin/sh", 0)]
    [InlineData("", 0)]
    public void Only_web_addresses_are_opened(string address, int opened)
    {
        using var host = new HeadlessHost(new BareGame());

        // Judged by what reaches the device: the https address does, while the file address, the
        // bare path and the empty text are dropped.
        Application.OpenAddress(address);

        Assert.Equal(opened, host.Device.OpenedAddresses.Count);
    }

    private sealed class Service(string name) : IDisposable, ILateDisposable
    {
        /// <summary>
        /// Until Initialize swaps in the shared journal, notes would go to a list that nobody
        /// reads.
        /// </summary>
        private List<string> _journal = [];

        [Inject]
        public void Initialize(List<string> journal) => (_journal = journal).Add($"{name} injected");

        public void Dispose() => _journal.Add($"{name} disposed");

        public void LateDispose() => _journal.Add($"{name} late");
    }
}
