namespace Quillora.Engine.Platform;

/// <summary>A request under way. A routine can wait for it with <c>yield return call;</c>.</summary>
public sealed class WebCall : IAwaited
{
    internal WebCall(Task<WebReply> work, Action<WebReply>? onDone) => (Work, OnDone) = (work, onDone);

    /// <summary>Null until the start of the frame in which the request ends.</summary>
    public WebReply? Reply { get; internal set; }

    public bool IsDone => Reply != null;

    internal Task<WebReply> Work { get; }
    internal Action<WebReply>? OnDone { get; }
}
