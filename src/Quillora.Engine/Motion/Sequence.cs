namespace Quillora.Engine.Motion;

/// <summary>Tweens, waits and calls on one timeline. A tween that is added no longer runs, or can be found, on its own.</summary>
/// <param name="owner">The node whose end, or <see cref="NodeTweens.KillTweens"/>, ends it.</param>
public sealed class Sequence(Node? owner) : Tween(owner), ITweenStart
{
    const float BeforeStart = -1;

    readonly List<(float Start, Tween Tween)> _items = [];
    float _length, _lastStart, _shown = BeforeStart;

    Node ITweenStart.Target => Target ?? throw new InvalidOperationException("This tween has no node to go on with.");

    private protected override float Duration => _length;

    /// <summary>After everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(_lastStart = _length, tween);

    /// <summary>Together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence Insert(float time, Tween tween)
    {
        tween.IsNested = true;
        _items.Insert(_items.FindLastIndex(item => item.Start <= time) + 1, (time, tween));
        _length = Math.Max(_length, time + tween.Total);
        return this;
    }

    public Sequence Wait(float seconds)
    {
        _lastStart = _length;
        _length += Math.Max(seconds, 0);
        return this;
    }

    /// <summary>After everything so far.</summary>
    public Sequence Call(Action callback) => Append(After(null, 0, callback));

    public Sequence Call(float time, Action callback) => Insert(time, After(null, 0, callback));

    Tween ITweenStart.Begin(Tween tween) => Append(tween);

    private protected override void Show(float time, int round) => MoveTo(time);

    private protected override void Rewind() => MoveTo(BeforeStart);

    // Touches every item that lies between the last time shown and this one, in the direction of travel.
    void MoveTo(float time)
    {
        bool forward = time >= _shown;
        var (from, to) = forward ? (_shown, time) : (time, _shown);
        _shown = time;
        for (int i = 0; i < _items.Count && !IsDone; i++)
        {
            var (start, tween) = _items[forward ? i : _items.Count - 1 - i];
            if (start <= to + Tolerance && start + tween.Total >= from - Tolerance)
                tween.GoTo(time - start);
        }
    }
}
