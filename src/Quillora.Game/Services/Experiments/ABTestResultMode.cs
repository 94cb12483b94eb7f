namespace Quillora.Game.Services.Experiments;

/// <summary>Whether the values come from the shipped defaults at once, or from the server within a time.</summary>
public sealed record ABTestResultMode(int Mode, long WaitTimeMS)
{
    public const int MODE_LOCAL = 1, MODE_REMOTE = 2;

    public static ABTestResultMode CreateLocalMode() => new(MODE_LOCAL, 0);

    public static ABTestResultMode CreateRemoteMode(long waitTimeMS) => new(MODE_REMOTE, waitTimeMS);

    public bool IsRemoteMode() => Mode == MODE_REMOTE;
}
