/*
 * Runs tweens, sequences, routines and clips on one node, then checks where the node stands and
 * which callbacks ran. Pass and Frames move the stage's time on, and the callbacks write to a
 * shared list whose order and length are compared at the end.
 */
namespace Quillora.Tests.Engine.Motion;

public sealed class MotionTests : TestRun
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the node and the list start fresh.
    /// </summary>
    readonly Node _node = new("Node");
    readonly List<string> _calls = [];

    public MotionTests() => Stage.Root.Add(_node);

    [Fact]
    public void A_chain_starts_each_link_from_where_the_last_ended_and_completes_once()
    {
        _node.MoveXTo(100, 0.5f, Ease.Linear).Then().MoveXTo(0, 0.5f, Ease.Linear).OnComplete(() => _calls.Add("done"));

        // The first link takes 0.5 s to reach 100, and the remaining 0.25 s is half of the way
        // back, hence 50.
        Pass(0.75f);
        Assert.Equal(50, _node.X, tolerance: 0.1f);
        Pass(0.25f);
        Assert.Equal((0, "done"), (_node.X, Assert.Single(_calls)));
    }

    /// <summary>
    /// At 1.25 s the second round is a quarter done: Restart gives 25, Yoyo comes back from 100 to
    /// 75, and Incremental adds 25 to the 100 already reached.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 25, 100)]
    [InlineData(LoopType.Yoyo, 75, 0)]
    [InlineData(LoopType.Incremental, 125, 200)]
    public void The_second_round_follows_the_loop_type(LoopType type, float aQuarterIn, float atTheEnd)
    {
        var tween = _node.MoveXTo(100, 1, Ease.Linear).Loop(2, type);

        Pass(1.25f);
        Assert.Equal(aQuarterIn, _node.X, tolerance: 0.1f);
        Pass(1);
        Assert.Equal((atTheEnd, true), (_node.X, tween.IsDone));
    }

    [Fact]
    public void Completing_ends_a_tween_that_is_endless_inside_or_that_completes_itself()
    {
        // An endless turn has no last value to jump to, so completing must return and leave the
        // rotation at 0.
        new Sequence(_node).Append(_node.TurnTo(90, 1).Loop()).Kill(complete: true);
        _node.MoveXTo(100, 1).OnUpdate(() => _node.KillTweens(complete: true));

        Frames(1);
        Assert.Equal((100, 0, false), (_node.X, _node.Rotation, _node.IsTweening));
    }

    [Fact]
    public void A_call_at_the_start_of_an_inner_sequence_comes_in_every_round()
    {
        new Sequence(_node).Append(new Sequence(_node).Call(() => _calls.Add("a")).Wait(0.1f)).Loop(3);

        Pass(1);
        Assert.Equal(3, _calls.Count);
    }

    [Fact]
    public void A_looping_sequence_calls_in_order_every_round_even_when_one_frame_spans_it_all()
    {
        // The call placed at 0.05 s is added last but must run between the other two. Three rounds
        // take 0.3 s, which the single frame of 0.31 s covers.
        new Sequence(_node).Call(() => _calls.Add("a")).Wait(0.1f).Call(() => _calls.Add("c"))
            .Call(0.05f, () => _calls.Add("b")).Loop(3);

        Stage.Frame(0.31f);

        Assert.Equal("abcabcabc", string.Concat(_calls));
    }

    [Fact]
    public void Killing_stops_a_sequence_between_two_calls_and_completing_runs_what_is_left()
    {
        new Sequence(_node).Call(() => _node.KillTweens()).Call(() => _calls.Add("never"));
        Frames();
        // The id lets KillAll find this sequence; completing it skips the 5 s fade and still runs
        // the call behind it.
        new Sequence(_node).Append(_node.FadeTo(0, 5)).Call(() => _calls.Add("last")).WithId(this);
        Tween.KillAll(this, complete: true);

        Assert.Equal((0, "last"), (_node.Alpha, Assert.Single(_calls)));
    }

    [Fact]
    public void A_path_is_flown_at_an_even_speed()
    {
        // The way is 1 unit to the first point and 3 to the second, so half the time covers 2
        // units and ends at (1, 1). The start counts as point 0.
        _node.FlyAlong([new(1, 0), new(1, 3)], 1, Ease.Linear, reached => _calls.Add($"{reached}"));

        Pass(0.5f);
        Assert.True(Vector2.Distance(new(1, 1), _node.WorldPosition) < 0.01f);
        Pass(0.5f);
        Assert.Equal(["0", "1", "2"], _calls);
    }

    [Fact]
    public void A_routine_outlasts_hiding_but_not_switching_off_and_a_tween_outlasts_both()
    {
        // Node.After starts a routine and Tween.After a tween. Hiding comes before 0.1 s,
        // switching off at 0.2 s and destruction at 0.4 s, so each callback falls due under a
        // different state.
        _node.After(0.1f, () => _calls.Add("hidden"));
        _node.After(0.3f, () => _calls.Add("off"));
        Tween.After(_node, 0.3f, () => _calls.Add("tween"));
        Tween.After(_node, 0.5f, () => _calls.Add("destroyed"));

        _node.Visible = false;
        Pass(0.2f);
        _node.Active = false;
        Pass(0.2f);
        _node.Destroy();
        Pass(0.2f);

        Assert.Equal(["hidden", "tween"], _calls);
    }

    [Fact]
    public void A_callback_that_throws_is_logged_and_the_frame_goes_on()
    {
        _node.After(0, () => throw new InvalidOperationException());
        Tween.After(_node, 0, () => throw new InvalidOperationException());
        _node.After(0, () => _calls.Add("next"));

        Frames();

        Assert.Equal((2, "next"), (Exceptions.Count, Assert.Single(_calls)));
        Exceptions.Clear();
    }

    [Fact]
    public void A_clip_raises_its_events_and_hands_over_to_the_next()
    {
        // "In" ends at 0.5 s, so the looping "Idle" raises its event at 0.6 s and 0.85 s within
        // the second that passes.
        var player = _node.Attach(new ClipPlayer(
            new Clip("In", 0.5f, next: "Idle").X(_node, (0, 10), (0.5f, 20)).Event(0.5f, () => _calls.Add("in")),
            new Clip("Idle", 0.25f, loops: true).Event(0.1f, () => _calls.Add("idle"))));

        player.Play("In");
        Assert.Equal(10, _node.X);
        Pass(1);

        Assert.Equal((20, "Idle"), (_node.X, player.Playing));
        Assert.Equal(["in", "idle", "idle"], _calls);
    }
}
