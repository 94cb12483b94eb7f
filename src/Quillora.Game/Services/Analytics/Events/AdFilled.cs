/*
 * Sends ad_filled with the advert's id as free text, followed by its placement, type and position
 * as texts from closed sets.
 */
namespace Quillora.Game.Services.Analytics.Events;

/// <summary>The rewarded advert that the player was waiting for became available.</summary>
public sealed class AdFilled : TypedEvent
{
    public AdFilled(string adShowId, PlacementEnum placement, PlacementTypeEnum placementType, PositionEnum position)
        : base(
            "ad_filled",
            ("ad_show_id", adShowId), ("placement", placement), ("placement_type", placementType), ("position", position)) { }

    public enum PlacementEnum { [SentAs("levelPass")] PlacementLevelPass, PlacementGame }

    public enum PlacementTypeEnum { PlacementTypeInterstitial, PlacementTypeReward }

    public enum PositionEnum
    {
        /// <summary>
        /// An underscore goes before the first digit of a number only, so PositionDailyGift40
        /// becomes daily_gift_40 and PositionWatchMore5s becomes watch_more_5s.
        /// </summary>
        PositionDailyGift40, PositionWrong4timesGift, PositionExtraWord, PositionWatchMore, PositionDailyGift20,
        PositionWatchMore5s, PositionGameButton, PositionDailyGift30, PositionLevelPass, PositionNone,
    }
}
