namespace Quillora.Game.UI.Pages;

// TODO
public sealed class RateUsUI : BaseUI;
