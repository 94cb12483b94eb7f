/*
 * Forwards an advert's show, close and error messages to three actions, dropping the platform and
 * error details. Loads and clicks are ignored.
 */
using Quillora.Game.Services.Adverts.AdSdk;

namespace Quillora.Game.Services.Adverts.Listeners;

public class AdInterListener(Action onShow, Action onClose, Action onError) : IADListener
{
    public override void OnADShow(string platform) => onShow();

    public override void OnADClose(string platform) => onClose();

    public override void OnError(string platform, AdError error) => onError();
}
