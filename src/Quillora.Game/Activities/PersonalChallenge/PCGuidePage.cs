using static Quillora.Game.Services.Analytics.Events.DlgShow;

namespace Quillora.Game.Activities.PersonalChallenge;

/// <summary>
/// Explains the dove race. Unless its argument is false, as from the race page, it also begins the first round.
/// </summary>
public sealed class PCGuidePage : PCStartPage<PCGuideUI>
{
    bool _auto;

    protected override BtnClick.SourceEnum Source => BtnClick.SourceEnum.SourceDoveGuideDlg;

    protected override void Init() => IsDestroy = true;

    protected override void Invite(object?[]? args)
    {
        _auto = args is not [false, ..];
        Say("157", "158");
        AnalyzeMgr.SendDlgShow(
            DlgNameEnum.DlgNameDoveGuideDlg,
            !_auto ? SourceEnum.SourceDoveScr : IsAtHome ? SourceEnum.SourceHomeScr : SourceEnum.SourceMgScr,
            _auto ? TimingEnum.TimingAuto : TimingEnum.TimingClick);
        if (!_auto)
            return;
        PersonalChallengeDataMgr.Inst.UpdateHasShowGuide();
        BeginRound();
    }

    protected override void StartLevel()
    {
        if (_auto)
            base.StartLevel();
        else
            Messager.Dispatch(MessageCmd.OnPCShowGuideStarCross);
    }
}
