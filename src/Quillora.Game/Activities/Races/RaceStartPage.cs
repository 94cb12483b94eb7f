using Quillora.Game.Modes.Main.Home;

namespace Quillora.Game.Activities.Races;

/// <summary>
/// The guides and the restart dialog. Opened after its race has closed, such a dialog closes unseen and begins nothing.
/// </summary>
public abstract class RaceStartPage<TUI> : GamePage<TUI> where TUI : RaceStartUI
{
    bool _isShown, _isClickStart;

    protected static bool IsAtHome => CommonDataMgr.Inst.CurrentScr == Scr.Home;

    protected abstract TimeSpan TimeLeft { get; }

    /// <summary>Takes the place of <see cref="Prepare"/>, while the race is open.</summary>
    protected abstract void Invite(object?[]? args);

    /// <summary>The dialog has gone, by its start button or otherwise.</summary>
    protected abstract void OnAnswered(bool started);

    protected virtual void OnClickStart()
    {
        _isClickStart = true;
        CloseUI();
    }

    protected void Say(string titleKey, string infoKey) => (Ui.TitleText.Text, Ui.InfoText.Text, Ui.OkBtnUIButton.Text) =
        (LocaleMgr.Translate(titleKey), LocaleMgr.Translate(infoKey), LocaleMgr.Translate("160"));

    protected sealed override void Prepare(object?[]? args)
    {
        var left = TimeLeft;
        (_isShown, _isClickStart) = (left >= TimeSpan.Zero, false);
        if (!_isShown)
        {
            HomeHandler.CheckActivityEntranceOpen();
            UIMgr.Inst.ClosePage(UiType);
            return;
        }
        base.Prepare(args);
        Ui.TimeCountDown.Show(left);
        Invite(args);
    }

    protected override void AddEvent()
    {
        Wire(Ui.CloseBtnUIButton, CloseUI);
        Wire(Ui.OkBtnUIButton, OnClickStart);
    }

    protected override void Clear()
    {
        if (_isShown)
            OnAnswered(_isClickStart);
    }
}
