/*
 * Sends btn_click for plain buttons and for advert offers alike. The base class writes the six
 * pairs in the order given here, turning each closed-set member into its text.
 */
namespace Quillora.Game.Services.Analytics.Events;

/// <summary>A button was pressed. Only an advert offer's button fills the last four keys.</summary>
public sealed class BtnClick : TypedEvent
{
    /// <summary>
    /// An advert argument that is left out stays null, and its key is still passed on with that
    /// null, so the event has six pairs in either case. A nullable member that is set is boxed as
    /// the plain enum and is sent like the others.
    /// </summary>
    public BtnClick(
        BtnNameEnum btnName, SourceEnum source, string? adShowId = null, PlacementEnum? placement = null,
        PlacementTypeEnum? placementType = null, PositionEnum? position = null)
        : base(
            "btn_click",
            ("btn_name", btnName), ("source", source), ("ad_show_id", adShowId), ("placement", placement),
            ("placement_type", placementType), ("position", position)) { }

    public enum BtnNameEnum
    {
        BtnNameYesBtn, BtnNameRewardBox, BtnNameNotiBtn, BtnNameScoreOnBtn, BtnNameCollectBtn, BtnNameHelpCenterBtn,
        BtnNameSureBtn, BtnNameMusicBtn, BtnNameRetryBtn, BtnNameContactUsBtn, BtnNameSoundBtn, BtnNamePlayBtn,
        BtnNameConfirmBtn, BtnNameLinkBtn, BtnNameClueHideBtn, BtnNameDailyRewardBox, BtnNameAllowBtn, BtnNameCollectionBtn,
        BtnNameScoreOffBtn, BtnNameQuiz3x, BtnNameStartBtn, BtnNameDcGame, BtnNameVibrationBtn, BtnNameNotBtn,
        BtnNameDcResult, BtnNameWrongRewardBox, BtnNamePassBtn, BtnNameMenuBtn, BtnNameWatch, BtnNameRefuseBtn,
        /// <summary>
        /// The rule would send BtnNameGet3 as get_3, so the attribute keeps get3. BtnNameQuiz3x has
        /// no attribute and becomes quiz_3x.
        /// </summary>
        BtnNameVerseBtn, BtnNameCloseBtn, [SentAs("get3")] BtnNameGet3, BtnNameNoBtn,
    }

    public enum SourceEnum
    {
        SourceExtraWordDlg, SourceQuizReward, SourceMgScr, SourceHomeScr, SourceMenuDlg, SourceWrong4timesGift,
        SourceLevelResultDlg, SourceQuizWrongDlg, SourceWatchMore, SourceWatchMore5s, SourceShopClose, SourceNicknameDlg,
        SourceSurveyDlg, SourceDoveGuideDlg, SourceInfoDlg, SourceGdprDlg, SourceDoveAgainDlg, SourceDoveScr,
        SourceDailyReward, SourceRateDlg, SourceQuitDlg, SourceDoveFailDlg, SourceDcScr, SourceLevelPass, SourceGameButton,
    }

    /// <summary>
    /// This set sends levelPass, while PositionLevelPass below follows the rule and sends
    /// level_pass.
    /// </summary>
    public enum PlacementEnum { [SentAs("levelPass")] PlacementLevelPass, PlacementGame }

    public enum PlacementTypeEnum { PlacementTypeInterstitial, PlacementTypeReward }

    public enum PositionEnum
    {
        PositionDailyGift40, PositionWrong4timesGift, PositionExtraWord, PositionWatchMore, PositionDailyGift20,
        PositionWatchMore5s, PositionShopClose, PositionGameButton, PositionDailyGift30, PositionLevelPass, PositionQuiz3x,
        PositionNone,
    }
}
