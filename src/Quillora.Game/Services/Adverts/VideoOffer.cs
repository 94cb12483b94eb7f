using Quillora.Game.Board.Rewards;
using Quillora.Game.Services.Adverts.Pages;

namespace Quillora.Game.Services.Adverts;

/// <summary>A button that offers a rewarded video, as analytics knows it when it is shown and when it is pressed.</summary>
/// <param name="position">One of <see cref="AdPosition"/>.</param>
public sealed class VideoOffer(string position, BtnShow.BtnNameEnum button, BtnShow.SourceEnum source)
{
    string ShowId => AdMgr.Inst.GetShowId(position);

    /// <summary>The button has come into view: a new offer, with a show id of its own.</summary>
    public void Announce()
    {
        AdMgr.Inst.RefreshShowId(position);
        AnalyzeMgr.SendRewardAdShowTiming(position);
        AnalyzeMgr.SendBtnShow(
            button, source, ShowId, BtnShow.PlacementTypeEnum.PlacementTypeReward, As<BtnShow.PositionEnum>(position));
        AnalyzeDataMgr.Inst.UpdateAllAdsCount();
        AnalyzeMgr.SendTotalAdGrtEvent();
    }

    public void ReportClick() => AnalyzeMgr.SendBtnClick(
        As<BtnClick.BtnNameEnum>(button.Value), As<BtnClick.SourceEnum>(source.Value), ShowId,
        BtnClick.PlacementTypeEnum.PlacementTypeReward, As<BtnClick.PositionEnum>(position));

    /// <summary>Plays the video; the caller pays for it.</summary>
    public void Play(Action onWatched) =>
        UIMgr.Inst.ShowLoadingVideo(new LoadingVideoArg(AdPlacement.Reward, position, SuccessCallback: onWatched));

    /// <summary>Plays the video; the reward dialog pays for it.</summary>
    public void PlayForCoins(int coins, RewardPageType dialog, Action onWatched, Action? closeAll = null) =>
        UIMgr.Inst.ShowLoadingVideo(
            new LoadingVideoArg(AdPlacement.Reward, position, RewardType.Coin, dialog, coins, onWatched, closeAll));

    static T As<T>(string text) where T : struct, Enum =>
        ValueSet.Find<T>(text) ?? throw new ArgumentException($"Analytics has no \"{text}\" in {typeof(T).FullName}.");
}
