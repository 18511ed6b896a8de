/*
 * Checks tweens and sequences by moving the headless host's clock by hand and comparing the
 * target's state and a journal of callbacks. Each test gets a new host, target and journal, and
 * the host is made before the target is added to a scene.
 */
namespace Brevane.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessHost _host = new(new BareGame());
    private readonly SceneObject _target = Scenes.Add(new SceneObject { Place = Place.Sized(10, 10) });
    private readonly List<string> _journal = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_sequence_appends_joins_and_inserts_on_one_time_line()
    {
        new Sequence(_target)
            .Append(_target.MoveTo(new(100, 0), 1))
            .Append(_target.MoveTo(new(100, 50), 1).WithEase(Ease.Linear))
            .Join(_target.ScaleTo(3, 0.5f))
            .InsertCallback(0.5f, () => _journal.Add($"half at {_target.Position.X:0}"))
            .OnComplete(() => _journal.Add("done"));

        // The second move and the joined scaling both start at 1 s, so at 1.5 s the move is
        // halfway, at 25, and the scaling is over.
        _host.Advance(1.5);
        Assert.Equal((100, 25, 3), (_target.Position.X, MathF.Round(_target.Position.Y), _target.Scale));

        _host.Advance(0.5);
        Assert.Equal(["half at 75", "done"], _journal);
    }

    [Theory]
    [InlineData(false, 1, new string[0])]
    [InlineData(true, 2, new[] { "done" })]
    public void A_kill_may_complete_first_but_skips_inner_callbacks(bool complete, float scale, string[] heard)
    {
        var sequence = new Sequence(_target)
            .AppendCallback(() => _journal.Add("inner"))
            .Append(_target.ScaleTo(2, 1))
            .OnComplete(() => _journal.Add("done"));

        sequence.Kill(complete);
        // The sequence is dead by now, so this must neither jump to the end nor report done a
        // second time.
        sequence.Kill(complete: true);
        _host.Advance(2);

        Assert.Equal(scale, _target.Scale);
        Assert.Equal(heard, _journal);
    }

    [Fact]
    public void Loops_go_on_until_their_owner_dies()
    {
        var swing = _target.RotateTo(10, 1).WithEase(Ease.Linear).BackAndForth();
        new Sequence(_target).AppendInterval(1).AppendCallback(() => _journal.Add("lap")).Repeating();

        // The swing turns at 1, 2 and 3 s, so at 3.25 s it is a quarter of the way back: 10 - 2.5
        // = 7.5. The laps end at the same times, which gives three.
        _host.Advance(3.25);
        Assert.Equal(7.5, _target.Rotation, precision: 2);

        _target.Destroy();
        _host.Advance(2);
        Assert.False(swing.IsActive);
        Assert.Equal(3, _journal.Count);
    }

    [Fact]
    public void Only_real_time_tweens_run_while_the_game_stands_still()
    {
        _target.ScaleTo(2, 0.5f);
        _target.FadeTo(0, 0.5f).InRealTime();
        Time.Scale = 0;

        _host.Advance(1);

        Assert.Equal((1, 0), (_target.Scale, _target.Alpha));
    }
}
