/*
 * Sends btn_show with six values that the caller must all give, unlike btn_click, where the
 * advert's four are optional.
 */
namespace Quillora.Game.Services.Analytics.Events;

/// <summary>The button of a rewarded offer appeared.</summary>
public sealed class BtnShow : TypedEvent
{
    public BtnShow(
        string adShowId, PlacementEnum placement, PlacementTypeEnum placementType, PositionEnum position,
        BtnNameEnum btnName, SourceEnum source)
        : base(
            "btn_show",
            ("ad_show_id", adShowId), ("placement", placement), ("placement_type", placementType), ("position", position),
            ("btn_name", btnName), ("source", source)) { }

    public enum PlacementEnum { [SentAs("levelPass")] PlacementLevelPass, PlacementGame }

    public enum PlacementTypeEnum { PlacementTypeInterstitial, PlacementTypeReward }

    /// <summary>
    /// The numbers behind the members differ between events: PositionShopClose is 7 here but 6 in
    /// BtnClick, where 7 is PositionGameButton. Convert by name or by text, never by a numeric
    /// cast.
    /// </summary>
    public enum PositionEnum
    {
        PositionDailyGift40, PositionWrong4timesGift, PositionExtraWord, PositionVoid, PositionWatchMore,
        PositionDailyGift20, PositionWatchMore5s, PositionShopClose, PositionGameButton, PositionDailyGift30,
        PositionLevelPass, PositionQuiz3x,
    }

    /// <summary>
    /// BtnNameGet3 must keep the same attribute as in BtnClick, or one button would be sent under
    /// two texts.
    /// </summary>
    public enum BtnNameEnum
    {
        BtnNameWatch, BtnNameRewardBox, BtnNameDailyRewardBox, [SentAs("get3")] BtnNameGet3, BtnNameWrongRewardBox,
        BtnNameQuiz3x,
    }

    public enum SourceEnum
    {
        SourceExtraWordDlg, SourceDailyReward, SourceWrong4timesGift, SourceQuizReward, SourceWatchMore, SourceWatchMore5s,
        SourceShopClose, SourceGameButton, SourceLevelPass,
    }
}
