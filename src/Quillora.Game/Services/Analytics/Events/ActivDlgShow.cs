/*
 * Defines the "activ_dlg_show" event, built by the two SendActivityDlgShow overloads of
 * AnalyzeMgr: one for any activity dialog, one for the level streak's stages.
 */
namespace Quillora.Game.Services.Analytics.Events;

/// <summary>An activity's dialog opened.</summary>
public sealed class ActivDlgShow : TypedEvent
{
    /// <summary>
    /// Timing may be null, as it is for the level streak's dialogs.
    /// </summary>
    public ActivDlgShow(DlgNameEnum dlgName, SourceEnum source, TimingEnum? timing)
        : base("activ_dlg_show", ("dlg_name", dlgName), ("source", source), ("timing", timing)) { }

    /// <summary>
    /// The streak's stages 0 to 3 map to DlgNameBread0 to DlgNameBread3, and other stages to
    /// DlgNameNone.
    /// </summary>
    public enum DlgNameEnum
    {
        DlgNameBread1, DlgNameLightearthRewardDlg, DlgNameLightearthStage5Dlg, DlgNameLightearthStage7Dlg, DlgNameBread2,
        DlgNameBread3, DlgNameLilyDlg, DlgNameLightearthGuideDlg, DlgNameLightearthStage4Dlg, DlgNameLightearthStage6Dlg,
        DlgNameLightearthStage2Dlg, DlgNameLightearthOverDlg, DlgNameBread0, DlgNameLightearthStage3Dlg,
        DlgNameLightearthStage1Dlg, DlgNameNone,
    }

    public enum SourceEnum { SourceLightearthScr, SourceMgScr, SourceHomeScr }

    public enum TimingEnum { TimingAuto, TimingClick }
}
