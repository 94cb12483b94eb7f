namespace Quillora.Game.Services;

/// <summary>Work that is handed in from any thread and run, in order, on the main one.</summary>
public sealed class MainThreadQueue
{
    readonly Queue<Action?> _waiting = [];

    public void Post(Action? action)
    {
        lock (_waiting)
            _waiting.Enqueue(action);
    }

    /// <summary>Also runs what is posted meanwhile. If an action throws, the rest wait for the next call.</summary>
    public void Drain()
    {
        lock (_waiting)
        {
            while (_waiting.TryDequeue(out var action))
                action?.Invoke();
        }
    }
}
