/*
 * Abstracts the tracking prompt, whose answer arrives through a callback.
 */
namespace Quillora.Game.Services.Adverts.Tracking;

public interface IAdTracker
{
    void Init();

    void ShowATT(Action<EATTStatus> callback);
}
