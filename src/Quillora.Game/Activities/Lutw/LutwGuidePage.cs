/*
 * Invites the player to the world-lighting race and reports the showing and the answer to
 * analytics. Invite begins the round when the page opens by itself; OnAnswered sends the start
 * messages only if the player chose to start.
 */
using Quillora.Game.Activities.Races;
using static Quillora.Game.Services.Analytics.Events.ActivDlgShow;

namespace Quillora.Game.Activities.Lutw;

/// <summary>Explains the race. Unless its argument is false, as from the race page, it also begins the round.</summary>
public sealed class LutwGuidePage : RaceStartPage<LutwGuideUI>
{
    protected override TimeSpan TimeLeft => LutwHandler.CloseTimeSpan();

    protected override void Invite(object?[]? args)
    {
        // Only a first argument of false means a click; null, empty or true counts as automatic.
        bool auto = args is not [false, ..];
        Say("180", "181");
        AnalyzeMgr.SendActivityDlgShow(
            DlgNameEnum.DlgNameLightearthGuideDlg, auto ? TimingEnum.TimingAuto : TimingEnum.TimingClick,
            !auto ? SourceEnum.SourceLightearthScr : IsAtHome ? SourceEnum.SourceHomeScr : SourceEnum.SourceMgScr);
        if (!auto)
            return;
        Messager.Dispatch(MessageCmd.HomeRefreshActivityEntrance);
        // The round begins before the player answers, and OnAnswered does not undo it on a close.
        LutwHandler.TryBeginNewRound();
    }

    protected override void OnAnswered(bool started)
    {
        AnalyzeMgr.SendActivBtnClick(
            started ? ActivBtnClick.BtnNameEnum.BtnNameStartBtn : ActivBtnClick.BtnNameEnum.BtnNameCloseBtn,
            ActivBtnClick.SourceEnum.SourceLightearthGuideDlg);
        if (!started)
            return;
        Messager.Dispatch(MessageCmd.OnLutwShowGuideStarCross);
        Messager.Dispatch(MessageCmd.ActivityStartCross, UIType.LutwGuide);
    }
}
