namespace Quillora.Game.App;

/// <summary>Timers that count frame time. A timer is known by its callback.</summary>
public static class TimerEvent
{
    static readonly PerRun<List<Timer>> Table = new(() => []);

    /// <summary>Does nothing if the callback already has a timer.</summary>
    public static void Add(float time, Action callback, bool isRepeat)
    {
        if (IndexOf(callback) < 0)
            Table.Value.Add(new Timer(callback, time, time, isRepeat));
    }

    public static void Remove(Action callback)
    {
        if (IndexOf(callback) is >= 0 and var index)
            Table.Value.RemoveAt(index);
    }

    /// <summary>Advances each timer by one frame, in order of addition, whatever the callbacks add or remove.</summary>
    public static void Update()
    {
        var timers = Table.Value;
        for (int i = 0; i < timers.Count; i++)
            timers[i] = timers[i] with { Advanced = false };

        while (timers.FindIndex(static timer => !timer.Advanced) is >= 0 and var index)
        {
            var timer = timers[index] = timers[index] with { Remaining = timers[index].Remaining - Clock.Delta, Advanced = true };
            if (timer.Remaining <= 0)
                Fire(timer);
        }
    }

    static void Fire(Timer timer)
    {
        Log.Guard(timer.Callback);

        var timers = Table.Value;
        int index = IndexOf(timer.Callback);
        if (index < 0)
            return;

        // A callback that removed its timer and added it anew keeps the new one, which counts from the next frame.
        if (!timers[index].Advanced)
            timers[index] = timers[index] with { Advanced = true };
        else if (timer.IsRepeat)
            timers[index] = timer with { Remaining = timer.Interval };
        else
            timers.RemoveAt(index);
    }

    static int IndexOf(Action callback)
    {
        int index = Table.Value.Count - 1;
        while (index >= 0 && Table.Value[index].Callback != callback)
            index--;
        return index;
    }

    readonly record struct Timer(Action Callback, float Interval, float Remaining, bool IsRepeat, bool Advanced = false);
}
