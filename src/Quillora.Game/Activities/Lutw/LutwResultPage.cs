/*
 * Closes a race round for a player whose rank earns nothing. Opening it calls the handler's
 * DoOpenResult first, then reads the rank, puts it into the dialog's text and reports the dialog
 * and the rank to analytics. Both buttons simply close it.
 */
using static Quillora.Game.Services.Analytics.Events.ActivDlgShow;

namespace Quillora.Game.Activities.Lutw;

/// <summary>The end of a round for a rank without a prize.</summary>
public sealed class LutwResultPage : GamePage<LutwResultUI>
{
    protected override void Init() => IsDestroy = true;

    protected override void Prepare(object?[]? args)
    {
        base.Prepare(args);
        LutwHandler.DoOpenResult();
        int rank = LutwDataMgr.Inst.GetPlayerRank();
        Ui.Say("184", rank, "183", "84");
        AnalyzeMgr.SendActivityDlgShow(DlgNameEnum.DlgNameLightearthOverDlg, TimingEnum.TimingAuto, SourceEnum.SourceHomeScr);
        AnalyzeMgr.SendLutwSendActivityRank(rank);
    }

    protected override void AddEvent()
    {
        Wire(Ui.CloseBtnUIButton, CloseUI);
        Wire(Ui.OkBtnUIButton, CloseUI);
    }
}
