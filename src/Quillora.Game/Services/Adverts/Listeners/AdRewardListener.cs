/*
 * Adds the completion message to AdInterListener's three; closing is still reported separately.
 */
namespace Quillora.Game.Services.Adverts.Listeners;

public sealed class AdRewardListener(Action onShow, Action onComplete, Action onClose, Action onError)
    : AdInterListener(onShow, onClose, onError)
{
    public override void OnRewardedVideoCompleted(string platform) => onComplete();
}
