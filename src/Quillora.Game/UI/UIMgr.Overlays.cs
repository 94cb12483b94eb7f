/*
 * Typed shortcuts that open the reward and loading overlays through OpenPage.
 */
using Quillora.Game.Board.Rewards;
using Quillora.Game.Services.Adverts.Pages;

namespace Quillora.Game.UI;

public sealed partial class UIMgr
{
    /// <summary>
    /// Pages receive these as an untyped array, so their order and types must match what the reward
    /// page reads.
    /// </summary>
    public void ShowReward(int count, RewardPageType rewardPageType, RewardType rewardType, Action? callback) =>
        OpenPage(UIType.Reward, count, rewardPageType, rewardType, callback);

    public void ShowLoadingVideo(LoadingVideoArg arg, float delay = 0) => OpenAfter(delay, UIType.LoadingVideo, arg);

    public void ShowFakeLoading(FakeLoadingArg arg, float delay = 0) => OpenAfter(delay, UIType.FakeLoading, arg);

    void OpenAfter(float delay, UIType uiType, object arg)
    {
        // Without a positive delay the page is opened within this call, not through the timer.
        if (delay > 0)
            After(delay, () => OpenPage(uiType, arg));
        else
            OpenPage(uiType, arg);
    }
}
