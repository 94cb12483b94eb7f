namespace Quillora.Game.UI.Pages;

// TODO
public sealed class LoadingPage : GamePage<LoadingUI>;
