namespace Quillora.Game.Services.Adverts.Observer;

/// <summary>Hears from the device when an advert has left the screen without saying so itself.</summary>
public static class AdObserverManager
{
    const string Library = "com.halcyra.engine.adobserver.AdObserverBridge";
    const string Receiver = "AdObserverMsgReceiver";
    const string DismissMessage = "OnAdDismiss";

    public static void SetAdObserveListener(IAdObserveListener? listener)
    {
        Bridge.Listen(Receiver, (message, _) =>
        {
            if (message == DismissMessage)
                listener?.OnAdDismiss();
        });
        Bridge.Call(Library, "setAdObserveListener", Receiver, DismissMessage);
    }
}
