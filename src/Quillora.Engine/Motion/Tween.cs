namespace Quillora.Engine.Motion;

/// <summary>
/// A change over time. It is running as soon as it is made, reads its starting value when its turn comes, goes on
/// while its node is hidden or inactive, and ends silently when that node is destroyed.
/// </summary>
public abstract class Tween : IAwaited
{
    public const int Forever = -1;

    /// <summary>Sixty sixtieths must make a second.</summary>
    internal const float Tolerance = 0.0001f;

    Action? _onStart, _onUpdate, _onComplete;
    float _delay;
    double _time;
    int _rounds = 1, _round;
    bool _started, _completed, _killed;

    private protected Tween(Node? target)
    {
        Target = target;
        Stage.Current.Tweens.Add(this);
    }

    /// <summary>It has completed or been killed.</summary>
    public bool IsDone { get; private set; }

    public bool IsPaused { get; set; }

    internal Node? Target { get; }
    internal object? Id { get; private set; }
    internal bool IsNested { get; set; }
    internal float Total => _delay + (_rounds == Forever ? float.PositiveInfinity : Duration * _rounds);

    private protected abstract float Duration { get; }
    private protected LoopType LoopType { get; private set; }

    /// <summary>Counts from one number to another.</summary>
    /// <param name="owner">The node whose end, or <see cref="NodeTweens.KillTweens"/>, ends it.</param>
    public static Tween Number(Node? owner, float from, float to, float seconds, Action<float> set, Ease ease = Ease.OutQuad) =>
        new ValueTween<float>(owner, () => from, set, to, float.Lerp, seconds, t => ease.At(t));

    /// <summary>Changes nothing, and calls back at its end. Unlike a routine it outlasts its owner being switched off.</summary>
    public static Tween After(Node? owner, float seconds, Action? callback = null) =>
        new Sequence(owner).Wait(seconds).OnComplete(callback);

    /// <summary>Kills every tween that was given this id.</summary>
    public static void KillAll(object id, bool complete = false) =>
        Stage.Current.Tweens.Kill(tween => id.Equals(tween.Id), complete);

    public Tween Delay(float seconds) => Having(ref _delay, seconds);

    /// <param name="rounds">How many times it plays in all, or <see cref="Forever"/>.</param>
    public Tween Loop(int rounds = Forever, LoopType type = LoopType.Restart)
    {
        LoopType = type;
        return Having(ref _rounds, rounds);
    }

    public Tween WithId(object id)
    {
        Id = id;
        return this;
    }

    /// <summary>Replaces the ease with a curve over 0 to 1.</summary>
    public virtual Tween Along(Curve curve) => throw new InvalidOperationException("Only a tween of one value takes a curve.");

    public Tween OnStart(Action? callback) => Having(ref _onStart, _onStart + callback);

    public Tween OnUpdate(Action? callback) => Having(ref _onUpdate, _onUpdate + callback);

    public Tween OnComplete(Action? callback) => Having(ref _onComplete, _onComplete + callback);

    /// <summary>Has the next verb follow this tween on the same node. That verb returns the two as one.</summary>
    public ITweenStart Then(float wait = 0) => new Sequence(Target).Append(this).Wait(wait);

    /// <param name="complete">First jumps to the end and calls what is due there; an endless tween just stops.</param>
    public void Kill(bool complete = false)
    {
        // Its own callbacks may kill it again during the jump.
        bool jumps = complete && !_killed && Target is not { IsDestroyed: true } && float.IsFinite(Total);
        _killed = true;
        if (jumps)
            GoTo(Total);
        IsDone = true;
    }

    internal void Advance(float seconds)
    {
        IsDone |= Target is { IsDestroyed: true };
        if (!IsDone && !IsPaused)
            GoTo(_time += seconds);
    }

    internal void GoTo(double time)
    {
        time -= _delay;
        if (IsDone || (time < -Tolerance && !_started))
            return;
        if (!_started)
        {
            _started = true;
            Log.Guard(_onStart);
        }

        float duration = Duration;
        bool ended = _rounds != Forever && time >= duration * _rounds - Tolerance;
        int round = ended ? _rounds - 1 : duration > 0 ? Math.Max(0, (int)(time / duration)) : 0;
        for (_round = Math.Min(_round, round); _round < round && !IsDone; _round++)
        {
            ShowRound(duration, _round);
            if (LoopType != LoopType.Yoyo)
                Rewind();
        }
        if (IsDone)
            return;
        ShowRound(ended ? duration : (float)Math.Max(0, time - round * (double)duration), round);
        if (time < -Tolerance)
            Rewind();
        Log.Guard(_onUpdate);

        bool justEnded = ended && !_completed && !IsDone;
        _completed = ended;
        if (!justEnded)
            return;
        IsDone = !IsNested;
        Log.Guard(_onComplete);
    }

    private protected abstract void Show(float time, int round);

    private protected virtual void Rewind() { }

    void ShowRound(float time, int round) => Show(LoopType == LoopType.Yoyo && round % 2 == 1 ? Duration - time : time, round);

    Tween Having<T>(ref T field, T value)
    {
        field = value;
        return this;
    }
}
