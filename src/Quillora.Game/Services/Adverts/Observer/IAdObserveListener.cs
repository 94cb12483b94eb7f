/*
 * Called by AdObserverManager when the device's dismiss message arrives.
 */
namespace Quillora.Game.Services.Adverts.Observer;

public interface IAdObserveListener
{
    void OnAdDismiss();
}
