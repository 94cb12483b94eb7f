/*
 * Keeps routines in starting order, runs each up to its first wait in Start, and resumes them from
 * Advance, which alone removes finished ones.
 */
namespace Quillora.Engine.Motion;

sealed class RoutineList
{
    readonly List<Routine> _routines = [];

    public Routine Start(Actor owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        _routines.Add(routine);
        routine.Resume();
        return routine;
    }

    public void StopAll(Actor owner)
    {
        foreach (var routine in _routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Advance(float seconds)
    {
        // The count is read afresh because a step may start routines, and adding to the list would
        // break a foreach.
        for (int i = 0; i < _routines.Count; i++)
        {
            if (Stage.Current.RunsNow(_routines[i].Owner.Home))
                _routines[i].Advance(seconds);
        }
        _routines.RemoveAll(static routine => routine.IsDone);
    }
}
