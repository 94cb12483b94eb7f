namespace Quillora.Game.UI.Pages;

// TODO
public sealed class LoadingUI() : BaseUI(backdrop: false);
