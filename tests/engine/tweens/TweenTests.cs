/*
 * Checks tweens and sequences: timing, easing, callbacks, loops, killing, waiting and movement
 * along paths. A test starts tweens on the shared node, moves time on with _stage.Step at 60 steps
 * a second and compares positions with values worked out by hand. Callbacks made by Note add names
 * to _calls, which shows their order and that none runs twice.
 */
namespace Plomby.Tests.Engine.Tweens;

[Collection(TestStage.Collection)]
public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the stage exists before the node is created.
    /// </summary>
    private readonly TestStage _stage = new();
    private readonly Node _node = Node.Create("Tile");
    private readonly List<string> _calls = [];

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Every_easing_reads_its_start_after_the_delay_and_ends_exactly_on_time()
    {
        var end = new Vector2(0.1f, -123.456f);
        foreach (var ease in Enum.GetValues<Ease>())
        {
            var move = _node.MoveTo(end, 0.1f).Eased(ease).Delayed(0.1f);
            // Set after the tween is made: it must start from here, since the start is read once
            // the delay is over.
            _node.LocalPosition = new Vector2(7000, 9000);
            // Delay and move take six steps each, so the node is still in place after 6 steps, the
            // tween is alive after 11 and complete after 12.
            _stage.Step(6);
            Assert.Equal(9000, _node.LocalPosition.Y, 0.1);
            _stage.Step(5);
            Assert.True(move.IsAlive);
            _stage.Step(1);
            Assert.True(move.IsCompleted);
            Assert.Equal(end, _node.LocalPosition);
        }

        _node.RotateTo(100, 1);
        // A negative duration and delay count as none, and the callback still runs once.
        _node.FadeTo(0, -1).Delayed(-1).Then(Note("instant"));
        _stage.Step(30);
        // Half of the time gives three quarters of the way, because the default easing is fast at
        // first.
        Assert.Equal(75, _node.Rotation, 0.01);
        Assert.Equal(["instant"], _calls);
    }

    [Fact]
    public void A_sequence_carries_left_over_time_into_its_next_step()
    {
        var sequence = _node.Sequence();
        for (var i = 0; i < 20; i++)
            sequence.Append(_node.MoveBy(new Vector2(10, 0), 0.025f).Linear());

        _stage.Step(2);
        Assert.Equal(13.333, _node.LocalPosition.X, 0.01);
        _stage.Step(28);
        Assert.True(sequence.IsCompleted);
        Assert.Equal(200, _node.LocalPosition.X);
    }

    [Fact]
    public void Killing_with_completion_runs_the_pending_callbacks_in_order_of_time()
    {
        // In time order the callbacks fall at 0, 0.5, 0.7, 1, 2 and 3 seconds, which is not the
        // order in which they are added here. The first has run before the kill and must not run
        // again.
        var sequence = _node.Sequence()
            .Call(Note("done before"))
            .Append(_node.MoveXTo(50, 1).Then(Note("long")))
            .Join(_node.ScaleTo(2, 0.5f).Then(Note("short")))
            .Insert(0.7f, Note("inserted"))
            .Append(Tween.Sequence().Wait(1).Call(Note("nested")).Append(_node.MoveBy(Vector2.One, 1)))
            .Then(Note("end"));
        _stage.Step(3);

        sequence.Kill(complete: true);
        // A second kill finds nothing pending and must not repeat a callback.
        sequence.Kill(complete: true);
        _stage.Step(1);

        Assert.Equal(["done before", "short", "inserted", "long", "nested", "end"], _calls);
        // The nested move starts where the first one ends: 50 + 1 across and 1 up.
        Assert.Equal(new Vector2(51, 1), _node.LocalPosition);
    }

    [Fact]
    public void A_sequence_may_be_killed_from_its_own_callback()
    {
        foreach (var complete in (bool[])[false, true])
        {
            _calls.Clear();
            var sequence = Tween.Sequence();
            sequence.Call(() => sequence.Kill(complete)).Call(Note("next")).Wait(5).Then(Note("end"));
            _stage.Step(2);
            // Completing from within still runs what is left, once each; a plain kill drops it.
            Assert.Equal(complete ? ["next", "end"] : [], _calls);
        }
    }

    [Fact]
    public void Loops_repeat_their_callbacks_and_yoyos_come_back()
    {
        // One round lasts three seconds, four passes of 0.25 that end at the starting scale and a
        // wait of two.
        var pulse = _node.Sequence().Append(_node.ScaleTo(1.1f, 0.25f).Linear().Yoyo(4)).Call(Note("rest")).Wait(2).Looped();
        var ticks = 0;
        // The interval is shorter than a step, so several calls fall into one: 2.5 seconds / 0.005
        // = 500.
        Tween.Every(0.005f, () => ticks++);
        var walker = Node.Create("Walker");
        walker.Sequence().Append(walker.MoveXTo(10, 1).Linear()).Append(walker.MoveXTo(50, 1).Linear()).Yoyo(2);

        _stage.Step(150);
        Assert.Equal((1, 500), (_node.Scale.X, ticks));
        // After 2.5 seconds the walker is half a second into its way back, midway between 50 and
        // 10.
        Assert.Equal(30, walker.LocalPosition.X, 0.01);
        _stage.Step(45);
        // At 3.25 seconds the pulse is at the first peak of its second round, and the walker has
        // come back a quarter of the leg from 10 to 0.
        Assert.Equal(1.1, _node.Scale.X, 0.001);
        Assert.Equal(7.5, walker.LocalPosition.X, 0.01);

        // Completing an endless loop finishes the present round only, which adds the second
        // "rest".
        pulse.Kill(complete: true);
        Assert.Equal(Vector2.One, _node.Scale);
        Assert.Equal(["rest", "rest"], _calls);
    }

    [Fact]
    public void A_tween_outlives_hiding_but_not_destruction_which_ends_its_waits()
    {
        var move = _node.MoveXTo(100, 1).Linear().Then(Note("moved"));
        _node.Delay(1, Note("delayed"));
        var (ended, strict) = (move.Ended, move.OrCancel());
        _node.Active = false;
        // Half of the move passes while the node is hidden, so it stops at 50 when the node is
        // destroyed.
        _stage.Step(30);
        Assert.False(ended.IsCompleted);

        _node.Destroy();
        // The tween has ended with its node, so completing it now may neither move the node nor
        // run the callback.
        move.Kill(complete: true);
        _stage.Step(60);

        Assert.Equal(50, _node.LocalPosition.X, 0.01);
        Assert.Empty(_calls);
        // Ended finishes normally even when the tween was cut short, whereas OrCancel reports that
        // as a cancellation.
        Assert.True(ended.IsCompletedSuccessfully);
        Assert.True(strict.IsCanceled);
    }

    [Fact]
    public void A_finished_tween_may_be_awaited_paused_and_killed_without_effect()
    {
        var move = _node.MoveXTo(40, 0.1f).Then(Note("moved"));
        _stage.Step(10);

        move.Pause();
        move.Kill(complete: true);
        move.Kill();

        // Both are asked for after the end, so a finished tween has to hand out tasks that are
        // already complete.
        Assert.True(move.Ended.IsCompletedSuccessfully && move.OrCancel().IsCompletedSuccessfully);
        Assert.True(move.IsCompleted);
        Assert.Equal(["moved"], _calls);
        Assert.Equal(40, _node.LocalPosition.X);
    }

    [Fact]
    public void Killing_by_target_spares_other_tweens()
    {
        var image = _node.Add<Image>();
        Tween[] tweens = [image.FadeTo(0, 1), _node.MoveXTo(1, 1), _node.Sequence().Wait(1), _node.Delay(1)];

        image.KillTweens();
        Assert.Equal([false, true, true, true], tweens.Select(tween => tween.IsAlive));
        _node.KillTweens();
        // The delay made through the node is not a tween on it and lives on, although destroying
        // the node would end it.
        Assert.Equal([false, false, false, true], tweens.Select(tween => tween.IsAlive));
    }

    [Fact]
    public void Only_unscaled_tweens_run_while_game_time_is_frozen()
    {
        // A delay of zero still waits for a step of its own clock, so this one runs only after the
        // freeze and comes second.
        Tween.Delay(0, Note("scaled"));
        Tween.Delay(0.1f, Note("unscaled")).Unscaled();
        Tween.Delay(0, Note("paused")).Unscaled().Pause();
        using (Time.Freeze())
            _stage.Step(10);
        _stage.Step(1);

        Assert.Equal(["unscaled", "scaled"], _calls);
    }

    [Fact]
    public void Paths_keep_an_even_pace_and_survive_repeated_points()
    {
        Vector2 corner = new(30, 0), end = new(30, 90);
        var reached = new List<int>();
        _node.MoveAlong(TweenPath.Straight(Vector2.Zero, corner, corner, end), 1, reached.Add).Linear();
        _stage.Step(30);
        // The path is 30 + 90 = 120 long. Half of it is 60: 30 to the corner and 30 up from there.
        Assert.Equal(30, _node.LocalPosition.Y, 0.01);
        // The repeated corner counts as a point of its own, and the end is not yet reached.
        Assert.Equal([0, 1, 2], reached);
        _node.KillTweens();

        TweenPath[] paths = [TweenPath.Smooth(Vector2.Zero, corner, corner, end), TweenPath.Bezier(corner, -corner, end)];
        foreach (var path in paths)
        {
            var trail = new List<Vector2> { (_node.LocalPosition = Vector2.Zero) };
            _node.MoveAlong(path, 1).Linear().OnUpdate(() => trail.Add(_node.LocalPosition));
            _stage.Step(60);
            // An even pace shows in the distance between neighbouring positions: a stop at the
            // repeated point would fall below the range and a jump above it.
            Assert.All(trail.Zip(trail.Skip(1), Vector2.Distance), stride => Assert.InRange(stride, 1.2f, 2.2f));
            Assert.Equal(end, _node.LocalPosition);
        }

        // A path without length must leave the node at its end and not yield an invalid position.
        _node.MoveAlong(TweenPath.Smooth(end, end), 1);
        _stage.Step(10);
        Assert.Equal(end, _node.LocalPosition);
    }

    [Fact]
    public void A_shake_keeps_to_its_axis_and_returns_to_its_place()
    {
        var trail = new List<Vector2>();
        _node.LocalPosition = new Vector2(100, 20);
        // Stores the offset from the resting place, so the checks below need no starting position.
        _node.Shake(new Vector2(5, 0), 0.5f).OnUpdate(() => trail.Add(_node.LocalPosition - new Vector2(100, 20)));
        _stage.Step(30);

        Assert.InRange(trail.Max(offset => offset.X), 2, 5);
        Assert.InRange(trail.Min(offset => offset.X), -5, -1);
        Assert.All(trail, offset => Assert.Equal(0, offset.Y, 0.001));
        // Thirty steps are the full half second, so the last entry is the final pose, back in
        // place without a remainder.
        Assert.Equal(Vector2.Zero, trail[^1]);
    }

    /// <summary>
    /// Returns the action without running it, so a name is logged only when a tween makes the call.
    /// </summary>
    private Action Note(string call) => () => _calls.Add(call);
}
