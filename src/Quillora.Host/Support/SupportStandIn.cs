namespace Quillora.Host.Support;

/// <summary>A help centre with nobody behind it: it shows local help, and there is never an unread message.</summary>
public sealed class SupportStandIn : INativeLibrary
{
    Action? _onReady, _onOpened, _onClosed;

    public static void Install() => Bridge.Register("SupportDesk", new SupportStandIn());

    public object? Call(string method, object?[] args)
    {
        switch (method, args)
        {
            case ("start", _):
                Later.Run(() => _onReady?.Invoke());
                break;
            case ("onReady", [Action callback]):
                _onReady = callback;
                break;
            case ("onOpened", [Action callback]):
                _onOpened = callback;
                break;
            case ("onClosed", [Action callback]):
                _onClosed = callback;
                break;
            case ("watchUnread", [Action<int> onCount]):
                Later.Run(() => onCount(0));
                break;
            case ("show", _):
                Later.Run(Open);
                break;
            case ("setLogging" or "setUser", _):
                break;
            default:
                throw new MissingMethodException(nameof(SupportStandIn), method);
        }
        return null;
    }

    // The view stops the game's frames, so the game gets one more in which to turn its music down.
    void Open()
    {
        _onOpened?.Invoke();
        Later.Run(() => SupportView.Open(() => _onClosed?.Invoke()));
    }
}
