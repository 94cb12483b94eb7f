namespace Quillora.Game.UI.Pages;

// TODO
public sealed class QuitGameUI : BaseUI;
