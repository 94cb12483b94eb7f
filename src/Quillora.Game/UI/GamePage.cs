namespace Quillora.Game.UI;

/// <summary>A page that the back key and a tap on the backdrop close, with a sound for coming and going.</summary>
public abstract class GamePage : BasePage, IPressTarget
{
    bool _waitClose;

    /// <summary>It goes on the page stack, and the back key may close it.</summary>
    public bool CanBack { get; protected set; } = true;

    /// <summary>It takes the back key ahead of the stack.</summary>
    public bool IsTopMost { get; protected set; }

    protected bool CanClickBack { get; set; } = true;

    protected bool CanPlaySound { get; set; } = true;

    public virtual void OnPointerDown(PointerEvent pointer) { }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        if (CanClickBack && pointer.Hit == Node)
            CloseUI();
    }

    /// <summary>Another page now lies over this one on the stack, or among the top-most.</summary>
    public virtual void OnCover() { }

    public virtual void OnReveal() { }

    /// <returns>Whether the press was accepted.</returns>
    public virtual bool OnBack()
    {
        if (!CanBack || IsPlaying || !IsOpening)
            return false;
        CloseUI();
        return true;
    }

    public virtual void CloseUI()
    {
        if (!IsOpening || IsClosing)
            return;
        Manager.ClosePage(UiType);
        if (CanPlaySound)
            SoundMgr.Inst.PlaySound(AudioIndex.UIHide);
    }

    /// <summary>Closes now, or as soon as the in animation has ended.</summary>
    public virtual void SafeCloseUI()
    {
        if (IsOpening && IsPlaying)
            _waitClose = true;
        else
            CloseUI();
    }

    protected override void Prepare(object?[]? args)
    {
        // Not left to Clear, which is skipped when the queue opens the same page again.
        _waitClose = false;
        if (CanPlaySound)
            SoundMgr.Inst.PlaySound(AudioIndex.UIShow);
    }

    protected override void InAnimComplete()
    {
        if (_waitClose)
            CloseUI();
    }
}

/// <summary>A page together with the type of its layout.</summary>
public abstract class GamePage<TUI> : GamePage where TUI : BaseUI
{
    public TUI Ui => (TUI)Node;
}
