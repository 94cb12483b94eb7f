namespace Quillora.Game.Services.Analytics.Events;

/// <summary>The reminders were scheduled; it tells of the first.</summary>
public sealed class PushSet : TypedEvent
{
    public PushSet(string pushId, string pushTime)
        : base("push_set", ("push_id", pushId), ("push_time", pushTime)) { }
}
