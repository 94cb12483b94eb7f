/*
 * Runs an iterator, and those it yields, as a stack whose top is the one being stepped.
 * RoutineList calls Resume once at the start and Advance on later passes; Resume steps until there
 * is something to wait for, which Suspend records, or until the stack is empty. Stopping only sets
 * a flag, and the list drops the routine afterwards.
 */
namespace Quillora.Engine.Motion;

/// <summary>An iterator being run across frames; see <see cref="Actor.Run"/>.</summary>
public sealed class Routine : IAwaited
{
    readonly Stack<IEnumerator> _calls = [];
    IAwaited? _awaited;
    float _secondsLeft;
    int _yieldedInFrame;

    internal Routine(Actor owner, IEnumerator steps)
    {
        Owner = owner;
        _calls.Push(steps);
    }

    public bool IsDone { get; private set; }

    internal Actor Owner { get; }

    public void Stop() => IsDone = true;

    internal void Advance(float seconds)
    {
        if (Owner.IsDestroyed)
            Stop();
        // A routine that has already yielded in this frame is left alone, so even an empty wait
        // lasts until a later frame.
        if (IsDone || _yieldedInFrame == Clock.Frame)
            return;
        _secondsLeft -= seconds;
        // With nothing awaited the comparison is null against false, which passes, so time alone
        // decides.
        if (_secondsLeft <= Tween.Tolerance && _awaited?.IsDone != false)
            Resume();
    }

    internal void Resume()
    {
        try
        {
            while (!IsDone)
            {
                var steps = _calls.Peek();
                if (!steps.MoveNext())
                {
                    _calls.Pop();
                    IsDone |= _calls.Count == 0;
                }
                else if (steps.Current is IEnumerator inner and not IAwaited)
                    _calls.Push(inner);
                else
                {
                    Suspend(steps.Current);
                    return;
                }
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    void Suspend(object? yielded)
    {
        if (yielded is not (null or Wait or IAwaited))
            throw new InvalidOperationException($"A routine cannot wait for a {yielded.GetType().Name}.");
        _yieldedInFrame = Clock.Frame;
        _secondsLeft = (yielded as Wait)?.Duration ?? 0;
        _awaited = yielded as IAwaited;
    }
}
