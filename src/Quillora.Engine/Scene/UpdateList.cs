/*
 * Runs the frame calls over one shared list. Dead actors are skipped at once but removed only
 * after the late pass, so indexes hold while callbacks run.
 */
namespace Quillora.Engine.Scene;

/// <summary>The live actors that want the frame calls, in the order they came to life.</summary>
sealed class UpdateList
{
    readonly List<Actor> _actors = [];

    public void Add(Actor actor)
    {
        if (!actor.IsListedForFrames)
            _actors.Add(actor);
        actor.IsListedForFrames = true;
    }

    public void Update() => Call(static actor => actor.SendUpdate());

    public void LateUpdate()
    {
        Call(static actor => actor.SendLateUpdate());
        _actors.RemoveAll(static actor => !(actor.IsListedForFrames = actor.IsLive));
    }

    void Call(Action<Actor> call)
    {
        // With the count fixed first, an actor added by a callback waits for the next pass.
        for (int i = 0, count = _actors.Count; i < count; i++)
        {
            if (_actors[i] is { IsLive: true } actor && Stage.Current.RunsNow(actor.Home))
                Log.Guard(actor, call);
        }
    }
}
