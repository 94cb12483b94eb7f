using static Quillora.Game.Services.Analytics.Events.DlgShow;

namespace Quillora.Game.Activities.PersonalChallenge;

/// <summary>
/// Begins a new round as it opens: after a time-out, or with the argument true after a round that ended otherwise.
/// </summary>
public sealed class PCRestartPage : PCStartPage<PCRestartUI>
{
    bool _isContinue;

    protected override BtnClick.SourceEnum Source =>
        _isContinue ? BtnClick.SourceEnum.SourceDoveAgainDlg : BtnClick.SourceEnum.SourceDoveFailDlg;

    protected override void Invite(object?[]? args)
    {
        _isContinue = ArgsUtils.GetBaseVale<bool>(args, 0);
        Say("157", _isContinue ? "163" : "159");
        AnalyzeMgr.SendDlgShow(
            _isContinue ? DlgNameEnum.DlgNameDoveAgainDlg : DlgNameEnum.DlgNameDoveFailDlg,
            IsAtHome ? SourceEnum.SourceHomeScr : SourceEnum.SourceLevelResultDlg, TimingEnum.TimingAuto);
        BeginRound();
    }
}
