namespace Quillora.Game.Modes.Daily.Album;

/// <summary>A one-time tip about a button of the page beneath. A tap on that button closes it.</summary>
/// <param name="highlight">Has that page lift the button above the dim.</param>
/// <param name="click">Sent when the button is tapped.</param>
public abstract class DailyTipPage<TUI>(Message<bool> highlight, Message click) : GamePage<TUI> where TUI : BaseUI
{
    protected override void Init() => IsDestroy = true;

    protected override void AddEvent()
    {
        Undoable(() => Messager.Dispatch(highlight, true), () => Messager.Dispatch(highlight, false));
        Listen(click, CloseUI);
    }
}
