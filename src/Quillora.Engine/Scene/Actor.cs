using System.Collections.Concurrent;

namespace Quillora.Engine.Scene;

/// <summary>
/// What nodes and components share: a life in the scene, told through the overridable calls below, and routines.
/// An actor is live while it is switched on and its node is on the stage under active parents.
/// </summary>
public abstract class Actor
{
    static readonly ConcurrentDictionary<Type, bool> WantsFrames = [];

    bool _created;

    private protected Actor() { }

    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal abstract Node Home { get; }

    internal bool IsListedForFrames { get; set; }

    /// <summary>
    /// Starts a routine, running it at once up to its first yield. It may yield null (the next frame), a
    /// <see cref="Wait"/>, another iterator, or anything <see cref="IAwaited"/>: a routine, a tween, a web call.
    /// It stops when this actor is switched off or destroyed, but not when it is merely hidden.
    /// </summary>
    public Routine Run(IEnumerator steps) => Stage.Current.Routines.Start(this, steps);

    /// <summary>A routine of one wait and one call.</summary>
    public Routine After(float seconds, Action action)
    {
        return Run(Steps());

        IEnumerator Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopRoutines() => Stage.Current.Routines.StopAll(this);

    /// <summary>Once, just before it is first <see cref="Enabled"/>.</summary>
    protected virtual void Created() { }

    protected virtual void Enabled() { }

    protected virtual void Disabled() { }

    /// <summary>Each frame while live (also while hidden), after the input and before tweens and routines.</summary>
    protected virtual void Update() { }

    /// <summary>Each frame while live, after tweens and routines.</summary>
    protected virtual void LateUpdate() { }

    /// <summary>The game has lost the player's attention (true) or regained it (false).</summary>
    protected virtual void Paused(bool paused) { }

    protected virtual void Quitting() { }

    protected virtual void Destroyed() { }

    internal void SetLive(bool live)
    {
        if (live == IsLive)
            return;
        IsLive = live;
        if (!live)
        {
            StopRoutines();
            Log.Guard(this, static actor => actor.Disabled());
            return;
        }

        if (WantsFrames.GetOrAdd(GetType(), static (_, actor) => actor.OverridesAFrameCall(), this))
            Stage.Current.Updates.Add(this);
        if (!_created)
        {
            _created = true;
            Log.Guard(this, static actor => actor.Created());
        }
        if (IsLive)
            Log.Guard(this, static actor => actor.Enabled());
    }

    internal void MarkDestroyed()
    {
        SetLive(false);
        IsDestroyed = true;
        Log.Guard(this, static actor => actor.Destroyed());
    }

    internal void SendUpdate() => Update();

    internal void SendLateUpdate() => LateUpdate();

    internal void SendPaused(bool paused) => Paused(paused);

    internal void SendQuitting() => Quitting();

    bool OverridesAFrameCall() =>
        ((Action)Update).Method.DeclaringType != typeof(Actor) || ((Action)LateUpdate).Method.DeclaringType != typeof(Actor);
}
