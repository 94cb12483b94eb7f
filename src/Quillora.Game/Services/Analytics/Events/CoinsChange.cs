/*
 * Sends coins_change with the amount and the balance as texts that the caller has already
 * formatted, and the reason as a member of a closed set.
 */
namespace Quillora.Game.Services.Analytics.Events;

/// <summary>Coins were earned or spent.</summary>
public sealed class CoinsChange : TypedEvent
{
    public CoinsChange(string changeNum, SourceEnum source, string curCurrency)
        : base("coins_change", ("change_num", changeNum), ("source", source), ("cur_currency", curCurrency)) { }

    /// <summary>
    /// A digit and a later capital each start a word, so SourceLightearthStage3Dlg is sent as
    /// lightearth_stage_3_dlg, and SourceIaa13440 as iaa_13440 with a single break before the
    /// number.
    /// </summary>
    public enum SourceEnum
    {
        SourceIaa6240, SourceIaa13440, SourceQuizReward, SourceButterflyScene, SourceIaa720, SourceIaaMega,
        SourceLightearthStage3Dlg, SourceDcChest, SourceIaaBrilliant, SourceArrow, SourceWrong4timesGift, SourceLilyDlg,
        SourceLightearthStage4Dlg, SourceWatchMoreReward, SourceWatchMore5s, SourceShopClose, SourceIaa2940,
        SourceQuizRecord, SourceQuiz3x, SourceLightearthRewardDlg, SourceLightearthStage5Dlg, SourceExtraWordMore,
        SourceLightearthStage6Dlg, SourceLightearthStage2Dlg, SourceDrDlg, SourceDailyGift, SourceFirework, SourceLevelTag,
        SourceIaaSuper, SourceLightearthStage1Dlg, SourceDoveScr, SourceIaa1340, SourceLightearthStage7Dlg, SourceExtraWord,
        SourceHint, SourceGameButton, SourceIaa240, SourceBonusWord, SourceIaaUltimate, SourceLevelPass,
    }
}
