/*
 * Sends dlg_show with where the dialog was opened from, which dialog it is, and whether timing is
 * auto or click.
 */
namespace Quillora.Game.Services.Analytics.Events;

/// <summary>A dialog opened.</summary>
public sealed class DlgShow : TypedEvent
{
    public DlgShow(SourceEnum source, DlgNameEnum dlgName, TimingEnum timing)
        : base("dlg_show", ("source", source), ("dlg_name", dlgName), ("timing", timing)) { }

    public enum SourceEnum
    {
        SourceDoveScr, SourceMgScr, SourceHomeScr, SourceLevelResultDlg, SourceQuizRewardScr, SourceAppStart,
        SourceButterflyScr, SourceLightearthScr, SourcePlantScr,
    }

    /// <summary>
    /// The suffix is part of what is sent: DlgNameInfoDlg becomes info_dlg, while
    /// DlgNameQuizRewardClear has none and becomes quiz_reward_clear.
    /// </summary>
    public enum DlgNameEnum
    {
        DlgNameQuizRewardClear, DlgNameCollectionDlg, DlgNameDoveGuideDlg, DlgNameInfoDlg, DlgNameRateDlg, DlgNameVerseDlg,
        DlgNameLevelResultDlg, DlgNameQuitDlg, DlgNameNicknameDlg, DlgNameDoveFailDlg, DlgNameGdprDlg, DlgNameDoveAgainDlg,
        DlgNameSurveyDlg,
    }

    public enum TimingEnum { TimingAuto, TimingClick }
}
