namespace Quillora.Game.Activities.Butterfly.Dialogs;

/// <summary>Turns the chrysalis that is due into a butterfly. There is no other way out of it.</summary>
public sealed class HatchPage : GamePage<HatchUI>
{
    bool _isClick;

    public override bool OnBack() => false;

    protected override void Init() => CanClickBack = false;

    protected override void Prepare(object?[]? args)
    {
        base.Prepare(args);
        _isClick = false;
        Ui.HatchBtnUIButton.Text = LocaleMgr.Translate("104");
        Ui.TitleText.Text = LocaleMgr.Translate("105");
        Ui.ShowChrysalis(ButterflyHandler.GetNextHatchLevel());
        Ui.Animator.Play(HatchUI.Closed);
    }

    protected override void AddEvent() => Wire(Ui.HatchBtnUIButton, Hatch);

    // The page is only hidden, and its clip would run on for the rest of the game.
    protected override void Clear() => Ui.Animator.Stop();

    void Hatch()
    {
        if (_isClick)
            return;

        _isClick = true;
        SoundMgr.Inst.PlaySound(AudioIndex.HatchChrysalis);
        ButterflyDataMgr.Inst.UpdateNewCollectButterfly(ButterflyDataMgr.Inst.SceneIndex);
        int index = ButterflyHandler.GetHatchButterflyIndex();
        Ui.Animator.Play(HatchUI.Hatching);
        Messager.Dispatch(MessageCmd.UpdateChrysalisState);
        Ui.Butterfly.SetHatchButterflySprite(index);
        After(HatchUI.HatchSeconds, () =>
        {
            CloseUI();
            Messager.Dispatch(MessageCmd.CollectHatchedButterFly, index, Ui.Butterfly.WorldPosition);
        });
    }
}
