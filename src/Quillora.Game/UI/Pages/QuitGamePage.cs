namespace Quillora.Game.UI.Pages;

// TODO
public sealed class QuitGamePage : GamePage<QuitGameUI>;
