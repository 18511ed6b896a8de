/*
 * Tests small independent tools: singletons, the main-thread queue, the object pool, reactive
 * values, the shuffle, time labels and nested scroll areas. Each test gets a new bare host, and
 * those that need something on screen add it to the shared canvas. Frames run only when a test
 * steps, advances or drags through the host, so what happens in which frame can be checked
 * exactly.
 */
using Brevane.Extensions;
using Brevane.Numbers.Screens.Game;
using Brevane.UI;
using static Brevane.UI.BaseUITimerText;

namespace Brevane.Numbers.Tests;

public sealed class ToolsTests : IDisposable
{
    private readonly HeadlessHost _host = new(new BareGame());
    /// <summary>
    /// Field initialisers run in textual order, so the host already exists when the canvas is
    /// added.
    /// </summary>
    private readonly Canvas _canvas = Scenes.Add(new Canvas(0));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_duplicate_singleton_destroys_itself_and_none_is_made_after_the_quit()
    {
        var first = LifecycleRelay.Required;
        var second = Scenes.Add(new LifecycleRelay());
        // Gives the duplicate a frame in which to destroy itself; the first one stays the
        // instance.
        _host.Step();
        Assert.Equal((true, false), (first.IsInstance, second.IsAlive));
        Assert.Null(UIGameController.Instance);

        _host.Run.Dispose();
        // Once the run is over, Instance answers null and must not make a new object.
        Assert.Null(LifecycleRelay.Instance);
    }

    [Fact]
    public void Actions_from_another_thread_run_in_the_next_frame_in_order()
    {
        var heard = new List<int>();
        RoutineExecutor.CreateInstance();
        var worker = new Thread(() =>
        {
            // Queued first but heard last: the outer action runs in the first frame and queues the
            // inner one, which has to wait for the second. That keeps an action that queues itself
            // again from holding up a frame.
            RoutineExecutor.RunOnMainThread(() => RoutineExecutor.RunOnMainThread(() => heard.Add(3)));
            RoutineExecutor.RunOnMainThread(() => heard.Add(1));
            RoutineExecutor.RunOnMainThread(() => heard.Add(2));
        });
        worker.Start();
        // After the join all three actions are queued, so the first step is sure to meet them.
        worker.Join();

        _host.Step();
        Assert.Equal([1, 2], heard);
        _host.Step();
        Assert.Equal([1, 2, 3], heard);
    }

    [Fact]
    public void A_pool_hands_a_returned_object_out_once_and_as_new()
    {
        var pool = new PoolManager<SceneObject>(() => new SceneObject(), _canvas);
        var item = pool.GetObject();
        (item.Scale, item.Position) = (2, Vector2.One);

        pool.EnqueueCreatedObject(item);
        // The second return of the same object must be ignored, or the last GetObject below would
        // hand it out twice.
        pool.EnqueueCreatedObject(item);

        Assert.Same(item, pool.GetObject(enable: false));
        // The changed scale and position are back to 1 and zero, and enable: false leaves the
        // object inactive.
        Assert.Equal((false, 1, Vector2.Zero), (item.Active, item.Scale, item.Position));
        Assert.NotSame(item, pool.GetObject());
    }

    [Fact]
    public void A_reactive_value_tells_of_every_assignment_and_a_new_listener_replaces_the_earlier_ones()
    {
        var property = new ReactiveProperty<int>(3);
        var heard = new List<string>();
        property.onChangeValue += value => heard.Add($"earlier {value}");

        // An equal value still notifies, here 3 over 3; the silent SetValue below does not.
        property.Value = 3;
        property.SetValue(4, withEvent: false);
        // Drops the "earlier" listener before adding its own, while += afterwards only adds.
        property.OnChangeValue(value => heard.Add($"f {value}"));
        property.onChangeValue += value => heard.Add($"g {value}");
        property.Value = 4;
        // Null removes all listeners, so the 5 assigned next is not heard.
        property.OnChangeValue(null);
        property.Value = 5;

        Assert.Equal(["earlier 3", "f 4", "g 4"], heard);
        Assert.Equal((5, 3), (property.Value, property.DefaultValue));
        // Equality looks at the current value and not at the default, which is still 3 here.
        Assert.Equal(new ReactiveProperty<int>(5), property);
        Assert.NotEqual(new ReactiveProperty<int>(3), property);
    }

    [Fact]
    public void The_shuffle_never_changes_two_items_and_always_changes_three()
    {
        // The shuffle is random, so it is repeated: a single try could pass by luck.
        for (var i = 0; i < 20; i++)
        {
            List<int> two = [1, 2], three = [1, 2, 3];
            two.Shuffle();
            three.Shuffle();
            Assert.Equal([1, 2], two);
            Assert.NotEqual(3, three[2]);
        }
    }

    /// <summary>
    /// 3725.4 seconds are 1 h 2 min 5 s, with the fraction dropped; without an hour field the hour
    /// goes into the minutes, 62. HH_MM shows 59 seconds as one minute rather than none, yet 7141
    /// seconds, 1 h 59 min 1 s, stay at 59 minutes.
    /// </summary>
    [Theory]
    [InlineData(ETimerStyle.HH_MM_SS, 3725.4, "01:02:05")]
    [InlineData(ETimerStyle.MM_SS, 3725.4, "62:05")]
    [InlineData(ETimerStyle.SS, 3725.4, "3725")]
    [InlineData(ETimerStyle.HH_MM, 59, "00:01")]
    [InlineData(ETimerStyle.HH_MM, 7141, "01:59")]
    public void A_timer_shows_what_is_left_and_calls_only_its_last_callback(
        ETimerStyle style, double seconds, string text)
    {
        var timer = _canvas.Add(new UITimerText(new Label(TextStyle.Body), style));
        var heard = new List<string>();
        timer.StartTimer(Time.Now.AddSeconds(1), useUtcTime: false, () => heard.Add("replaced"));
        // Starting again replaces both the end time and the callback. The first end passes too,
        // and "replaced" is never heard.
        timer.StartTimer(Time.Now.AddSeconds(seconds), useUtcTime: false, () => heard.Add("alarm"));
        Assert.Equal([text], _host.Texts());

        // Moves the clock alone; the frames after it let the timer notice that its time is up.
        _host.Device.Clock.Advance(TimeSpan.FromSeconds(seconds));
        _host.Advance(1);

        Assert.Equal(["alarm"], heard);
        Assert.Empty(_host.Texts());
    }

    [Fact]
    public void The_play_time_label_shows_hours_from_the_first_full_hour()
    {
        _canvas.Add(new UIGameTimerController());

        _host.Advance(3599.8);
        Assert.Equal(["59:59"], _host.Texts());
        // 3599.8 + 0.3 passes 3600 seconds, where the hours field first appears.
        _host.Advance(0.3);
        Assert.Equal(["01:00:00"], _host.Texts());
    }

    /// <summary>
    /// Both drags go 200 to the left. With only 20 down the outer area wins; with an equal 200 down
    /// the tie goes to the inner one.
    /// </summary>
    [Theory]
    [InlineData(-200, 20, true)]
    [InlineData(-200, 200, false)]
    public void A_drag_along_the_outer_area_goes_to_it(float dx, float dy, bool outerMoves)
    {
        var inner = new ScrollArea(new SceneObject { Place = Place.Wide(5000) });
        var pages = new SceneObject { Place = Place.Sized(3000, 2160), Children = [inner] };
        var outer = _canvas.Add(new ScrollArea(pages) { Horizontal = true, Vertical = false });
        _ = new ScrollConflictManager(inner, outer);

        _host.Drag(new(540, 1000), new(540 + dx, 1000 + dy));

        // Exactly one of the two may move: the pages to the left, or the inner content down.
        Assert.Equal((outerMoves, !outerMoves), (pages.Position.X < 0, inner.Content.Position.Y > 0));
    }
}
