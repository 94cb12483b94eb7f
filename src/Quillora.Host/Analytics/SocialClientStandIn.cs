/*
 * Imitates the start of a social network client: start hands its work to Later, and isReady
 * reports whether that work has run.
 */
namespace Quillora.Host.Analytics;

/// <summary>The social network's client. It comes up when asked and tells nobody anything.</summary>
public sealed class SocialClientStandIn : INativeLibrary
{
    bool _isReady;

    public object? Call(string method, object?[] args)
    {
        switch (method, args)
        {
            case ("start", [Action onStarted]):
                Later.Run(() =>
                {
                    // Set before the callback, so that isReady already answers true to code run by
                    // onStarted.
                    _isReady = true;
                    onStarted();
                });
                return null;
            case ("isReady", _):
                return _isReady;
            case ("activate" or "allowTracking", _):
                return null;
            default:
                throw new MissingMethodException(nameof(SocialClientStandIn), method);
        }
    }
}
