/*
 * Passes the device's report of a dismissed advert to AdMgr.
 */
using Quillora.Game.Services.Adverts.Observer;

namespace Quillora.Game.Services.Adverts.Listeners;

public sealed class AdObserverEventListener : IAdObserveListener
{
    public void OnAdDismiss() => AdMgr.Inst.OnAdDismiss(onlyExecuteCallback: false);
}
