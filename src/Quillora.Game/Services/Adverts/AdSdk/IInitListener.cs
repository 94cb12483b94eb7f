/*
 * Hears from SharedEventCallback whether the advert library started.
 */
namespace Quillora.Game.Services.Adverts.AdSdk;

public interface IInitListener
{
    void OnSuccess();

    void OnError(AdError error);
}
