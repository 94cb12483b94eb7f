namespace Quillora.Game.App;

/// <summary>Timers that count frame time. A timer is known by its callback.</summary>
public static class TimerEvent
{
    static List<Timer> Timers => PerRun<List<Timer>>.State;

    /// <summary>Does nothing if the callback already has a timer.</summary>
    public static void Add(float time, Action callback, bool isRepeat)
    {
        if (IndexOf(callback) < 0)
            Timers.Add(new Timer(callback, time, time, isRepeat));
    }

    public static void Remove(Action callback)
    {
        if (IndexOf(callback) is >= 0 and var index)
            Timers.RemoveAt(index);
    }

    /// <summary>Advances each timer by one frame, in order of addition, whatever the callbacks add or remove.</summary>
    public static void Update()
    {
        for (int i = 0; i < Timers.Count; i++)
            Timers[i] = Timers[i] with { Advanced = false };

        while (Timers.FindIndex(static timer => !timer.Advanced) is >= 0 and var index)
        {
            var timer = Timers[index] = Timers[index] with { Remaining = Timers[index].Remaining - Clock.Delta, Advanced = true };
            if (timer.Remaining <= 0)
                Fire(timer);
        }
    }

    static void Fire(Timer timer)
    {
        Log.Guard(timer.Callback);

        int index = IndexOf(timer.Callback);
        if (index < 0)
            return;

        // A callback that removed its timer and added it anew keeps the new one, which counts from the next frame.
        if (!Timers[index].Advanced)
            Timers[index] = Timers[index] with { Advanced = true };
        else if (timer.IsRepeat)
            Timers[index] = timer with { Remaining = timer.Interval };
        else
            Timers.RemoveAt(index);
    }

    static int IndexOf(Action callback)
    {
        int index = Timers.Count - 1;
        while (index >= 0 && Timers[index].Callback != callback)
            index--;
        return index;
    }

    readonly record struct Timer(Action Callback, float Interval, float Remaining, bool IsRepeat, bool Advanced = false);
}
