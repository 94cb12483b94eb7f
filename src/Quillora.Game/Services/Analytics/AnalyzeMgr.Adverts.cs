/*
 * Reports advert offers, clicks, fills, timeouts and closings, each through SendEvent. Where a
 * position arrives as text, Position turns it into the event's own enum, checked against the ids
 * listed for that kind of event. Some methods read the show id from AdMgr at the moment of the
 * call, so it must be renewed beforehand, as VideoOffer.Announce does; the others take the id from
 * their caller.
 */
using Quillora.Game.Services.Adverts;

namespace Quillora.Game.Services.Analytics;

// Advert offers and what becomes of them. A position that an event does not know is sent as "none".
public sealed partial class AnalyzeMgr
{
    const string LevelStart = "level_start";

    /// <summary>
    /// A daily gift's id is built from its coins: 20 gives "daily_gift_20", which is listed, while
    /// 50 would give "daily_gift_50" and be sent as "none".
    /// </summary>
    static readonly string[] FilledPositions =
    [
        "extra_word", "game_button", "level_pass", "wrong_4times_gift", "watch_more",
        "daily_gift_20", "daily_gift_30", "daily_gift_40",
    ];

    /// <summary>
    /// Must stay below FilledPositions: static fields are initialised in textual order, and
    /// spreading a list that is still null would throw.
    /// </summary>
    static readonly string[] OfferedPositions = [.. FilledPositions, "shop_close", "quiz_3x"];

    public static void SendBtnShow(
        BtnShow.BtnNameEnum name, BtnShow.SourceEnum source, string adShowId,
        BtnShow.PlacementTypeEnum placementType, BtnShow.PositionEnum position)
    {
        // The placement follows from the type alone: interstitials belong to the level pass,
        // anything else to the game.
        var placement = placementType == BtnShow.PlacementTypeEnum.PlacementTypeInterstitial
            ? BtnShow.PlacementEnum.PlacementLevelPass
            : BtnShow.PlacementEnum.PlacementGame;
        SendEvent(new BtnShow(adShowId, placement, placementType, position, name, source));
    }

    public static void SendBtnClick(
        BtnClick.BtnNameEnum name, BtnClick.SourceEnum source, string adShowId,
        BtnClick.PlacementTypeEnum placementType, BtnClick.PositionEnum position)
    {
        // Same rule as in SendBtnShow, repeated because BtnClick has enums of its own.
        var placement = placementType == BtnClick.PlacementTypeEnum.PlacementTypeInterstitial
            ? BtnClick.PlacementEnum.PlacementLevelPass
            : BtnClick.PlacementEnum.PlacementGame;
        SendEvent(new BtnClick(name, source, adShowId, placement, placementType, position));
    }

    /// <param name="count">The coins in the box.</param>
    public static void SendDailyGiftBtnClick(string adShowId, int count) => SendBtnClick(
        BtnClick.BtnNameEnum.BtnNameDailyRewardBox, BtnClick.SourceEnum.SourceDailyReward, adShowId,
        BtnClick.PlacementTypeEnum.PlacementTypeReward, Position<BtnClick.PositionEnum>($"daily_gift_{count}", FilledPositions));

    public static void SendInterAdShowTiming(string positionId) => SendEvent(new AdShowTiming(
        AdMgr.Inst.GetShowId(positionId), AdShowTiming.PlacementEnum.PlacementLevelPass,
        Position<AdShowTiming.PositionEnum>(positionId, LevelStart), AdShowTiming.PlacementTypeEnum.PlacementTypeInterstitial));

    /// <summary>
    /// Accepts the wider list, so "shop_close" is sent as itself here but as "none" by
    /// SendRewardAdFilled.
    /// </summary>
    public static void SendRewardAdShowTiming(string positionId) => SendEvent(new AdShowTiming(
        AdMgr.Inst.GetShowId(positionId), AdShowTiming.PlacementEnum.PlacementGame,
        Position<AdShowTiming.PositionEnum>(positionId, OfferedPositions), AdShowTiming.PlacementTypeEnum.PlacementTypeReward));

    public static void SendRewardAdFilled(string positionId) => SendEvent(new AdFilled(
        AdMgr.Inst.GetShowId(positionId), AdFilled.PlacementEnum.PlacementGame,
        AdFilled.PlacementTypeEnum.PlacementTypeReward, Position<AdFilled.PositionEnum>(positionId, FilledPositions)));

    /// <summary>
    /// Takes the show id as an argument instead of asking AdMgr, so the event names the advert the
    /// caller means even if the position has since been given a new id.
    /// </summary>
    public static void SendAdOvertime(string positionId, string adShowId) => SendEvent(new AdOvertime(
        adShowId, AdOvertime.PlacementEnum.PlacementLevelPass,
        AdOvertime.PlacementTypeEnum.PlacementTypeInterstitial, Position<AdOvertime.PositionEnum>(positionId, LevelStart)));

    public static void SendAdCloseCallback(string positionId, string adShowId, bool fromAdDismiss) =>
        SendEvent(new AdCloseCallback(
            adShowId, AdCloseCallback.PlacementEnum.PlacementLevelPass,
            AdCloseCallback.PlacementTypeEnum.PlacementTypeInterstitial,
            Position<AdCloseCallback.PositionEnum>(positionId, LevelStart),
            fromAdDismiss ? AdCloseCallback.SourceEnum.SourceDismiss : AdCloseCallback.SourceEnum.SourceAdclose));

    /// <summary>
    /// The list decides first, even if the enum has a value for the id. A listed id must therefore
    /// exist in T, and so must "none": if Find returns null, reading Value throws.
    /// </summary>
    static T Position<T>(string positionId, params string[] known) where T : struct, Enum =>
        ValueSet.Find<T>(known.Contains(positionId) ? positionId : "none")!.Value;
}
