/*
 * Lets the player type a name and saves it on confirm. The window stands higher while the field is
 * edited and returns to the middle when editing ends, and each slide goes through MoveWindow. The
 * confirm button follows the text through the field's Changed event. Clear runs for either way out
 * and reports a close click unless the name was confirmed.
 */
namespace Quillora.Game.Activities.PersonalChallenge;

/// <summary>Asks for the name on the player's track: up to ten letters and digits.</summary>
public sealed class PCEditNamePage : GamePage<PCEditNameUI>
{
    const int MaxCount = 10;
    const float EditingY = 430, MoveTime = 0.3f, DisabledAlpha = 0.49f;

    bool _claim;

    StateInputField Field => Ui.EditInputField;

    protected override void Init()
    {
        (IsDestroy, CanClickBack) = (true, false);
        (Field.MaxLength, Field.Allows) = (MaxCount, char.IsAsciiLetterOrDigit);
        Field.Changed += UpdateConfirm;
        Field.OnPointUpEvent += () => MoveWindow(EditingY);
        Field.EditingEnded += _ => MoveWindow(0);
    }

    protected override void Prepare(object?[]? args)
    {
        base.Prepare(args);
        Ui.TitleText.Text = LocaleMgr.Translate("168");
        Ui.ConfirmUIButton.Text = LocaleMgr.Translate("166");
        // Starts the slide to the raised place during the opening, because InAnimComplete begins
        // the editing straight afterwards.
        MoveWindow(EditingY);
        // Treats the field as empty, so Confirm stays dead until Changed brings the first
        // character.
        UpdateConfirm("");
    }

    protected override void AddEvent()
    {
        Wire(Ui.CloseBtnUIButton, CloseUI);
        Wire(Ui.ConfirmUIButton, OnClickConfirm);
    }

    protected override void InAnimComplete()
    {
        base.InAnimComplete();
        After(0, Field.BeginEditing);
    }

    protected override void Clear()
    {
        if (!_claim)
            AnalyzeMgr.SendBtnClick(BtnClick.BtnNameEnum.BtnNameCloseBtn, BtnClick.SourceEnum.SourceNicknameDlg);
    }

    // A press on a button ends the editing too, and the button must not slide away before it is released.
    void MoveWindow(float y)
    {
        // Drops a move still waiting for the release, so that the latest target wins; KillTweens
        // does the same for a slide already under way.
        StopRoutines();
        Run(Move());

        IEnumerator Move()
        {
            while (Pointer.IsDown)
                yield return null;
            Ui.Window.KillTweens();
            Ui.Window.MoveYTo(y, MoveTime);
        }
    }

    void UpdateConfirm(string text)
    {
        var confirm = Ui.ConfirmUIButton;
        // One test drives the whole look: without text the button takes no press, stops its scale
        // animation and fades to 0.49.
        confirm.Interactable = confirm.ScaleAnim.Active = text.Length > 0;
        confirm.Alpha = confirm.Interactable ? 1 : DisabledAlpha;
    }

    void OnClickConfirm()
    {
        // Must be set before CloseUI, because Clear reads it to tell a confirmed name from a
        // dismissed dialog.
        _claim = true;
        AnalyzeMgr.SendBtnClick(BtnClick.BtnNameEnum.BtnNameConfirmBtn, BtnClick.SourceEnum.SourceNicknameDlg);
        CommonHandler.ModifyPlayerName(Field.Text);
        CloseUI();
    }
}
