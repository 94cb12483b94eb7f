using Quillora.Game.Effects;

namespace Quillora.Game.UI.Pages;

/// <summary>The player's name and avatar. Opened with true from the home page; nothing is saved until it is confirmed.</summary>
public sealed class PersonalInfoPage : GamePage<PersonalInfoUI>
{
    // A longer name cannot be typed, but one that was saved can be confirmed again.
    const int MaxCount = 10, LongestConfirmed = 12;
    const float TypingLift = 200, LiftSeconds = 0.3f;

    int _avatarIndex;
    bool _isClickConfirm;

    StateInputField Field => Ui.NameTypeCOntentInputField;

    public override void CloseUI()
    {
        Messager.Dispatch(MessageCmd.RefreshPlayerInfoIcon, _avatarIndex, _isClickConfirm);
        var button = _isClickConfirm ? BtnClick.BtnNameEnum.BtnNameConfirmBtn : BtnClick.BtnNameEnum.BtnNameCloseBtn;
        AnalyzeMgr.SendBtnClick(button, BtnClick.SourceEnum.SourceInfoDlg);
        base.CloseUI();
    }

    protected override void Init()
    {
        (IsDestroy, CanClickBack) = (true, false);
        Field.MaxLength = MaxCount;
        Field.Allows = IsAllowed;
        Field.OnPointUpEvent += () => Lift(TypingLift);
        Field.EditingEnded += _ => Lift(0);
    }

    protected override void Prepare(object?[]? args)
    {
        base.Prepare(args);
        Field.Text = CommonDataMgr.Inst.PlayerName;
        Select(CommonDataMgr.Inst.PlayerAvatarIndex);
        CommonDataMgr.Inst.UpdateHasShowPlayerInfoDlg();
        var source = ArgsUtils.GetBaseVale<bool>(args, 0)
            ? DlgShow.SourceEnum.SourceHomeScr
            : DlgShow.SourceEnum.SourceLightearthScr;
        AnalyzeMgr.SendDlgShow(DlgShow.DlgNameEnum.DlgNameInfoDlg, source, DlgShow.TimingEnum.TimingClick);
    }

    protected override void AddEvent()
    {
        foreach (var avatar in Ui.Avatars)
            Wire(avatar, () => Messager.Dispatch(MessageCmd.RefreshAvatar, avatar.AvatarIndex));
        Listen(MessageCmd.RefreshAvatar, Select);
        Undoable(() => Field.Changed += FilterName, () => Field.Changed -= FilterName);
        Wire(Ui.ConfirmBtnUIButton, Confirm);
        Wire(Ui.CloseBtnUIButton, CloseUI);
    }

    static bool IsAllowed(char letter) => char.IsAsciiLetterOrDigit(letter) || letter is '_' or ' ';

    // The field checks only what is typed. A saved name is left as it is until its first change.
    void FilterName(string name)
    {
        if (string.Concat(name.Where(IsAllowed).Take(MaxCount)) is var kept && kept != name)
            Field.Text = kept;
        UpdateConfirmLook();
    }

    void Lift(float y)
    {
        Ui.BgWIndowTrans.KillTweens();

        // A press on a button ends the typing, and the button must still be under the pointer at the release.
        Ui.BgWIndowTrans.StopRoutines();
        Ui.BgWIndowTrans.Run(Move());

        IEnumerator Move()
        {
            yield return Wait.Until(() => !Pointer.IsDown);
            Ui.BgWIndowTrans.MoveYTo(y, LiftSeconds);
        }
    }

    void Select(int index)
    {
        _avatarIndex = index;
        foreach (var avatar in Ui.Avatars)
            avatar.ShowChoice(index);
        UpdateConfirmLook();
    }

    // Dimmed, it still reacts, to say what is missing.
    void UpdateConfirmLook()
    {
        bool usable = Field.Text.Length is > 0 and <= MaxCount && _avatarIndex != 0;
        Ui.ConfirmBtnUIButton.Body.Alpha = usable ? 1 : 0.49f;
        Ui.ConfirmBtnUIButton.ScaleAnim.Active = usable;
    }

    void Confirm()
    {
        if (Field.Text.Length is 0 or > LongestConfirmed)
            PfxMgr.Inst.ShowToast(LocaleMgr.Translate("167")[..^3]);
        else if (_avatarIndex == 0)
            PfxMgr.Inst.ShowToast(LocaleMgr.Translate("179"));
        else
        {
            _isClickConfirm = true;
            CommonHandler.ModifyPlayerName(Field.Text);
            CommonHandler.ModifyPlayerAvatarIndex(_avatarIndex);
            CloseUI();
        }
    }
}
