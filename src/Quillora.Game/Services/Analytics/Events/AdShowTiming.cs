/*
 * Sends ad_show_timing, in which position comes before placement_type, while the other advert
 * events here put placement_type first.
 */
namespace Quillora.Game.Services.Analytics.Events;

/// <summary>An advert was offered, whether or not it is then watched.</summary>
public sealed class AdShowTiming : TypedEvent
{
    public AdShowTiming(string adShowId, PlacementEnum placement, PositionEnum position, PlacementTypeEnum placementType)
        : base(
            "ad_show_timing",
            ("ad_show_id", adShowId), ("placement", placement), ("position", position), ("placement_type", placementType)) { }

    public enum PlacementEnum { [SentAs("levelPass")] PlacementLevelPass, PlacementGame }

    /// <summary>
    /// PositionVoid and PositionNone are sent as the texts void and none, so neither of them means
    /// an absent value.
    /// </summary>
    public enum PositionEnum
    {
        PositionDailyGift40, PositionWrong4timesGift, PositionExtraWord, PositionVoid, PositionWatchMore, PositionLevelStart,
        PositionDailyGift20, PositionWatchMore5s, PositionShopClose, PositionGameButton, PositionDailyGift30,
        PositionLevelPass, PositionQuiz3x, PositionNone,
    }

    public enum PlacementTypeEnum { PlacementTypeInterstitial, PlacementTypeReward }
}
