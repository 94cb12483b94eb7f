/*
 * Turns the library's start result into two optional actions; the details of an error are not
 * passed on.
 */
using Quillora.Game.Services.Adverts.AdSdk;

namespace Quillora.Game.Services.Adverts.Listeners;

public sealed class AdInitListener(Action? onSuccess, Action? onError = null) : IInitListener
{
    public void OnSuccess() => onSuccess?.Invoke();

    public void OnError(AdError error) => onError?.Invoke();
}
