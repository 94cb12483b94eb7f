namespace Quillora.Game.Services.Adverts.Pages;

/// <summary>What the two pages before an advert share: they pop up, and vanish at once to make way for it.</summary>
public abstract class AdWaitingPage<TUI> : GamePage<TUI> where TUI : WaitingUI
{
    protected override void Prepare(object?[]? args)
    {
        base.Prepare(args);
        CanClickBack = false;
        Popup = PopupType.Full;
    }

    protected override void AddEvent() => Wire(Ui.CloseBtnUIButton, CloseUI);

    protected override void PlayInAnimation(Action callback) =>
        Ui.Content.Scaled(0).ScaleTo(1, InDuration, Ease.OutBack).OnComplete(callback);

    protected override void PlayOutAnimation(Action callback) => callback();

    protected void CloseIfStill()
    {
        if (!IsPlaying)
            CloseUI();
    }
}
