/*
 * Sorts the library's messages by name: arrivals go to onForeground, and the steps of a permission
 * request go to the callback that was set for it. Other names are ignored.
 */
namespace Quillora.Game.Services.Push;

/// <summary>Takes the push library's messages.</summary>
public sealed class PushMsgReceiver(Action<string>? onForeground)
{
    /// <summary>Kept until the request has a result or an error.</summary>
    public PushPermissionCallback? PermissionCallback { get; set; }

    public void OnMessage(string message, string text)
    {
        // Held in a local because the cases below clear the property before they call.
        var asked = PermissionCallback;
        switch (message)
        {
            case "ReceiveAndroid" or "ReceiveIOS":
                PushManager.Log($"receive msg:{text}");
                onForeground?.Invoke(text);
                break;
            case "OnGotoSetting":
                PushManager.Log(message);
                // The callback stays set here, since the result or error is still to come.
                asked?.OnGotoSetting?.Invoke();
                break;
            case "ReceivePermissionResult":
                PushManager.Log($"{message} :{text}");
                // Cleared first, so that a handler which sets a callback for a new request does
                // not have it wiped on return.
                PermissionCallback = null;
                // Any text but "0" and "1", even an empty one, counts as a refusal.
                asked?.OnResult?.Invoke(text switch
                {
                    "0" => PermissionResultStatus.Had,
                    "1" => PermissionResultStatus.Allow,
                    _ => PermissionResultStatus.Refuse,
                });
                break;
            case "ReceivePermissionError":
                PushManager.Log($"{message} :{text}");
                PermissionCallback = null;
                asked?.OnError?.Invoke(text);
                break;
        }
    }
}
